# Shared by ./run, ./test and ./tool.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Vanelda needs the .NET 10 SDK: 'dotnet' was not found." >&2; exit 1; }

text_packages=(libfontconfig1 fonts-liberation2 fonts-noto-cjk fonts-tlwg-loma-otf)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libasound2)
window_test_packages=(xvfb xdotool wine)

# need PACKAGE...: on Debian, installs those that are missing, after saying so. Other systems bring their own.
need() {
    [[ -f /etc/debian_version ]] || return 0
    local present package missing=() as_root=()
    present=$(dpkg-query -W -f '${db:Status-Abbrev} ${Package} ${Provides}\n' | grep '^ii' | tr -s ' ,' '\n')
    for package; do grep -qxF "$package" <<<"$present" || missing+=("$package"); done
    ((${#missing[@]})) || return 0
    echo "Installing what is missing: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    # Standard input may hold a script for the tool, which apt must not eat.
    install_packages "${missing[@]}" </dev/null >/dev/null ||
        echo "Could not install them; going on without. As root: apt-get install ${missing[*]}" >&2
}

install_packages() {
    local package names=()
    command -v "${as_root[0]-apt-get}" || return
    # One unreachable source fails the update, though the others may have all that is needed.
    "${as_root[@]}" apt-get update -qq || true
    # Newer releases have renamed some libraries, and refuse the old name.
    for package; do
        if apt-cache show "${package}t64" 2>/dev/null | grep '^Package:'; then package+=t64; fi
        names+=("$package")
    done
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${names[@]}"
}

# fingerprint PATH... [FIND EXPRESSION]: paths from the root, whose patterns the caller expands there too.
fingerprint() { (cd "$root" && find "$@" -exec cksum {} + | sort | cksum); }

# Builds the tool, and with it the book, unless no source has changed: even an idle build costs seconds.
build_tool() {
    local stamp=$root/artifacts/bin/Vanelda.Tool/built projects sources built='' restore=() output
    projects=$(cd "$root" && fingerprint Directory.*.props src content '(' -name '*.csproj' -o -name '*.props' ')')
    sources=$(fingerprint src content -type f '(' -path 'src/*' -o -name '*.cs' ')')
    [[ -f $stamp ]] && built=$(<"$stamp")
    [[ $built == "$projects $sources" ]] && return
    [[ $built == "$projects "* ]] && restore=(--no-restore)
    echo "Building the code..." >&2
    rm -f "$stamp"
    if ! output=$(dotnet build "$root/src/tool" -v quiet ${restore[@]+"${restore[@]}"} 2>&1); then
        grep -E 'error|warning' <<<"$output" | sed 's/ \[[^[]*proj\]$//' | sort -u >&2 || echo "$output" >&2
        exit 1
    fi
    echo "$projects $sources" >"$stamp"
}

tool=$root/artifacts/bin/Vanelda.Tool/release/Vanelda.Tool.dll
