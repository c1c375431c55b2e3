#!/bin/sh
set -eu
root=$(dirname "$0")
. "$root/scripts/setup.sh"
publish "$root/tools/Brellwick.Tools"
# Not exec'd: the benchmark times start-up from its process's start, which must not take in the build above.
dotnet "$root/tools/Brellwick.Tools/bin/Release/publish/Brellwick.Tools.dll" "$@"
