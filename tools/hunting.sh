# Shared by tools/hunt and tools/fuzz: runs many test processes side by side, each on a virtual display of its own.

# The tests run from a copy of the build, so that building again during a long hunt cannot change it.
# Sets $hunt_folder (where each run keeps its log) and $tests (the copied test assembly).
prepare_hunt() {
    need_packages "${game_packages[@]}" "${display_packages[@]}" "${trace_packages[@]}"
    build tests/Plodrakin.Tests
    hunt_folder=$PWD/artifacts/$1/$(date +%Y%m%d-%H%M%S)-$$
    mkdir -p "$hunt_folder"
    cp -r artifacts/bin/Plodrakin.Tests/release "$hunt_folder/bin"
    tests=$hunt_folder/bin/Plodrakin.Tests.dll
    hunt_started=$(date +%s)
    trap stop_runs INT TERM
}

# Each run has a process group of its own, for its time limit, so an interrupt must be passed on to each.
stop_runs() {
    local job
    trap - INT TERM
    for job in $(jobs -p); do
        pkill -TERM -P "$job" 2>/dev/null || true
        kill "$job" 2>/dev/null || true
    done
    exit 130
}

default_processes() {
    echo $((($(getconf _NPROCESSORS_ONLN) * 3 + 3) / 4))
}

# run_on_own_display LOG LIMIT FILTER: runs the matching tests, with the environment as it is, under a wall-time limit.
# Returns 124 if the limit was reached.
run_on_own_display() {
    run_program_on_own_display "$1" "$2" dotnet test "$tests" --filter "$3" --logger "console;verbosity=detailed"
}

# run_program_on_own_display LOG LIMIT COMMAND...: the same for any command.
run_program_on_own_display() {
    local log=$1 limit=$2 tries status
    shift 2
    for tries in 1 2 3; do
        status=0
        timeout --kill-after=15 "$limit" xvfb-run --auto-servernum --server-args="$virtual_screen" \
            "$@" >"$log" 2>&1 || status=$?
        # Two displays started at the same moment can pick the same number.
        grep -q "Xvfb failed to start" "$log" || break
        sleep $((RANDOM % 5 + 1))
    done
    return $status
}

# Keeps at most $1 jobs of this shell running.
wait_for_room() {
    while [ "$(jobs -rp | wc -l)" -ge "$1" ]; do wait -n || true; done
}

elapsed() {
    local seconds=$(($(date +%s) - hunt_started))
    printf '%dh%02dm%02ds' $((seconds / 3600)) $((seconds % 3600 / 60)) $((seconds % 60))
}
