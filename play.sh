#!/usr/bin/env bash
# Builds and starts 落脚 in a window. Extra arguments go to the game (for example --data-dir DIR).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/ensure-deps.sh
dotnet build src/Foothold.Desktop -c Release -nologo -v q
exec dotnet src/Foothold.Desktop/bin/Release/net10.0/Foothold.dll "$@"
