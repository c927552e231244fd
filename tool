#!/usr/bin/env bash
# The developer commands; ./tool --help lists them.
source "$(dirname "$0")/scripts/common.sh"

need "${text_packages[@]}"
build_tool
if [[ ${1-} == bench && -z ${DISPLAY-}${WAYLAND_DISPLAY-} ]] && command -v xvfb-run >/dev/null; then
    exec xvfb-run -a -s '-screen 0 1920x1080x24' dotnet "$tool" "$@"
fi
exec dotnet "$tool" "$@"
