#!/bin/sh
set -eu
root=$(dirname "$0")
. "$root/scripts/setup.sh"
build "$root/tools/Brellwick.Tools"
exec dotnet "$root/tools/Brellwick.Tools/bin/Release/net10.0/Brellwick.Tools.dll" "$@"
