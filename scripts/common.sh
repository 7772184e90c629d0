# Shared by the scripts beside it. Everything here reports on standard error, so that standard output stays the program's own.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The game brings its own fonts, but Skia's library needs fontconfig to load.
font_packages=(libfontconfig1)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1)
virtual_screen_packages=(xvfb xdotool libgl1-mesa-dri)
# The Windows build is tried under Wine; its 64-bit half is all that it needs.
wine_packages=(wine wine64)
# Libraries that a Linux desktop has besides and that SDL loads if they are there: the tests check that they keep quiet.
desktop_packages=(libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0 libdecor-0-0 libpulse0)

# need PACKAGE...: installs the Debian packages that are missing. Fails, naming them, when it may not.
need() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() elevate=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
            return 1
        fi
        elevate=(sudo -n)
    fi
    echo "Installing ${missing[*]}" >&2
    "${elevate[@]}" apt-get update -qq >&2 </dev/null || true
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# quietly COMMAND PROJECT [ARGUMENT...]: runs the SDK on a project, and shows its output only if that fails.
quietly() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed, and there is no 'dotnet' on the PATH." >&2
        return 1
    fi
    local output
    if ! output=$(dotnet "$1" "$root/$2" --verbosity quiet "${@:3}" 2>&1 </dev/null); then
        echo "$output" >&2
        return 1
    fi
}

build() { quietly build "$@"; }

# publish PROJECT FOLDER: a release for this machine, compiled ahead of time so that it starts fast.
publish() {
    quietly publish "$1" --configuration Release --use-current-runtime --no-self-contained -p:PublishReadyToRun=true \
        --artifacts-path "$root/artifacts/release" --output "$2"
}

game_folder=$root/artifacts/game
drive_program=$root/artifacts/bin/Quelt.Drive/debug/Quelt.Drive.dll
