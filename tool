#!/usr/bin/env bash
# The developer commands; ./tool --help lists them.
source "$(dirname "$0")/scripts/common.sh"

packages=("${text_packages[@]}")
launcher=()
case ${1-} in bench | standalone | dialogs) packages+=("${window_packages[@]}") ;; esac
if [[ ${1-} == bench && -z ${DISPLAY-}${WAYLAND_DISPLAY-} && $OSTYPE == linux* ]]; then
    packages+=(xvfb xauth)
    launcher=(xvfb-run -a -s '-screen 0 1920x1080x24')
fi

need "${packages[@]}"
build_tool
exec ${launcher[@]+"${launcher[@]}"} dotnet "$tool" "$@"
