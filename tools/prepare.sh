# Shared by the commands at the root: moves there, and installs or names what is missing.

cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(unifont libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
display_packages=(xvfb xauth xdotool x11-utils)
# Prints the native backtrace from the core of a game that the tests saw crash.
trace_packages=(gdb)

fail() {
    echo "$*" >&2
    exit 1
}

need_packages() {
    command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
    if ! command -v apt-get >/dev/null; then
        [ -f "${UnifontHex:-/usr/share/unifont/unifont.hex}" ] && return
        fail "Install GNU Unifont and set UnifontHex to its unifont.hex. The game also needs OpenGL 3.3 and," \
            "on Linux, the X11 libraries. On Debian that is: $*"
    fi
    local package missing=() as_root=()
    for package in "$@"; do
        [ "$(dpkg-query -Wf '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 ||
        fail "Install these packages and try again: ${missing[*]}"
}

# Quiet unless it fails, so that the program's own output stands alone.
build() {
    local output
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Sets $program. Compiled ahead of time it starts sooner and stutters less, but that compiler is a package of its own,
# and where it cannot be had a plain build plays just the same.
build_for_speed() {
    local name=${1##*/}
    local folder=$PWD/artifacts/publish/$name/here
    program=$folder/$name.dll
    # Even with nothing to do, publishing takes seconds.
    [ -f "$folder/built" ] && [ -z "$(find content src tests tools Directory.* -newer "$folder/built")" ] && return
    mkdir -p "$folder"
    touch "$folder/building"
    dotnet publish "$1" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true --output "$folder" \
        >/dev/null 2>&1 && mv "$folder/building" "$folder/built" && return
    build "$1"
    program=$PWD/artifacts/bin/$name/release/$name.dll
}

# A server resets itself when its last client leaves, and a game that connects meanwhile finds no display. Runs that
# start many games one after another on one screen would fail now and then for that alone.
virtual_screen='-screen 0 1920x1200x24 -noreset'

on_virtual_display() {
    if command -v xvfb-run >/dev/null; then
        xvfb-run --auto-servernum --server-args="$virtual_screen" "$@"
    else
        "$@"
    fi
}

on_any_display() {
    if [ -n "${DISPLAY:-}" ]; then "$@"; else on_virtual_display "$@"; fi
}
