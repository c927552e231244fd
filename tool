#!/usr/bin/env bash
# The developer commands; ./tool --help lists them.
source "$(dirname "$0")/scripts/common.sh"

build_tool
exec dotnet "$tool" "$@"
