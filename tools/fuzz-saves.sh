# tools/fuzz --saves: the player's save, changed as tools and people change files, on the real game started afresh for
# each case. Uses the settings and the hunt folder of tools/fuzz.

fuzz_saves() {
    local base=$hunt_folder/base game share report line index
    build src/Plodrakin.Desktop
    cp -r artifacts/bin/Plodrakin.Desktop/release "$hunt_folder/game"
    game=$hunt_folder/game/Plodrakin.Desktop.dll
    mkdir -p "$base"
    echo "Seed $seed: saves, $cases cases, $processes at a time, each in a fresh game; logs in $hunt_folder" >&2
    # Made by play, so that it is a save as the game of this build writes it.
    if ! FUZZ_BASE=$base FUZZ_PROGRAM=$game FUZZ_LIMIT=$limit run_program_on_own_display "$hunt_folder/base.log" \
        $((limit * 6 + 60)) dotnet "$tests" --saves-base; then
        echo "The base save could not be made by play; see $hunt_folder/base.log" >&2
        cat "$hunt_folder/base.log" >&2
        exit 1
    fi
    tail -n 1 "$hunt_folder/base.log" >&2

    local shares=()
    for share in $(seq 0 $((processes - 1))); do
        touch "$hunt_folder/share-$share.txt"
        FUZZ_BASE=$base FUZZ_PROGRAM=$game FUZZ_SEED=$seed FUZZ_CASES=$cases FUZZ_LIMIT=$limit \
            FUZZ_SHARD=$share/$processes FUZZ_REPORT=$hunt_folder/share-$share.txt \
            run_program_on_own_display "$hunt_folder/share-$share.log" $(((limit * 2 + 30) * (cases / processes + 2))) \
            dotnet "$tests" --saves &
        shares+=($!)
        sleep 1
    done

    declare -A shown
    show_save_failures() {
        local lines
        for report in "$hunt_folder"/share-*.txt; do
            mapfile -t lines < <(grep '^FAIL ' "$report" || true)
            for line in "${lines[@]:${shown[$report]:-0}}"; do
                index=${line#FAIL }
                index=${index%% *}
                printf '%s\n    FUZZ_CASE=%s FUZZ_SEED=%s FUZZ_BASE=%q FUZZ_PROGRAM=%q' "$line" "$index" "$seed" "$base" "$game"
                # A case starts the game more than once on its screen.
                printf " xvfb-run -a -s '%s' dotnet %q --saves\n" "$virtual_screen" "$tests"
            done
            shown[$report]=${#lines[@]}
        done
    }
    while [ -n "$(jobs -rp)" ]; do
        show_save_failures
        sleep 2
    done
    wait
    # A case that began and has no verdict took its share's process down.
    for report in "$hunt_folder"/share-*.txt; do
        awk '$1 == "begin" { open[$2] = $0 } $1 != "begin" { delete open[$2] }
            END { for (n in open) { sub(/^begin /, "FAIL ", open[n]); print open[n] " | the process died in it" } }' \
            "$report" >>"$report"
    done
    show_save_failures

    local all total meant kept failed
    all=$(cat "$hunt_folder"/share-*.txt)
    total=$(grep -c '^begin ' <<<"$all" || true)
    meant=$(grep -c '^read ' <<<"$all" || true)
    kept=$(grep -c '^kept ' <<<"$all" || true)
    failed=$(grep -c '^FAIL ' <<<"$all" || true)
    printf '%d save cases: %d read as meant, %d kept, %d failed; %s of wall time; seed %s\n' \
        "$total" "$meant" "$kept" "$failed" "$(elapsed)" "$seed"
    [ "$failed" -eq 0 ] && [ "$total" -ge "$cases" ]
}
