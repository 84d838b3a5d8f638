#!/usr/bin/env bash
# Runs every test, then starts the real desktop host once under Xvfb, takes a screenshot of the
# main menu and checks that it is a real picture rather than a blank window.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/ensure-deps.sh --with-xvfb
export ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}"
dotnet build Foothold.sln -c Release -nologo -v q
mkdir -p out
dotnet test Foothold.sln -c Release --no-build -nologo -v q 2>&1 | tee out/test-output.txt
passed=$(awk '{ for (i = 1; i < NF; i++) if ($i == "Passed:") { gsub(",", "", $(i+1)); s += $(i+1) } } END { print s + 0 }' out/test-output.txt)
failed=$(awk '{ for (i = 1; i < NF; i++) if ($i == "Failed:") { gsub(",", "", $(i+1)); s += $(i+1) } } END { print s + 0 }' out/test-output.txt)
mkdir -p out
shot="out/menu-screenshot.png"
rm -f "$shot"
xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet src/Foothold.Desktop/bin/Release/net10.0/Foothold.dll --data-dir out/screenshot-data --screenshot "$shot" --frames 60
dotnet src/Foothold.Desktop/bin/Release/net10.0/Foothold.dll --verify-screenshot "$shot"
echo "desktop screenshot shows the main menu ($shot)"

# The release a player downloads: built self-contained, unpacked alone and started with no .NET on the path.
bash scripts/publish.sh linux-x64 >/dev/null
release=out/release-check
rm -rf "$release" && mkdir -p "$release"
tar -C "$release" -xzf out/release/Foothold-*-linux-x64.tar.gz
release_shot="$PWD/out/release-screenshot.png"
# A dotnet on the path that refuses to run stands in for a machine without .NET.
mkdir -p "$release/no-dotnet" && printf '#!/bin/sh\nexit 127\n' > "$release/no-dotnet/dotnet" && chmod +x "$release/no-dotnet/dotnet"
rm -f "$release_shot"
env -i HOME="$PWD/$release/home" PATH="$PWD/$release/no-dotnet:/usr/bin:/bin" DOTNET_ROOT=/nonexistent ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1280x720x24" \
  "$release"/Foothold-*-linux-x64/foothold --data-dir "$PWD/$release/data" --screenshot "$release_shot" --frames 60
dotnet src/Foothold.Desktop/bin/Release/net10.0/Foothold.dll --verify-screenshot "$release_shot"
echo "the published release starts without .NET and shows the main menu ($release_shot)"
echo "$((passed + 2)) passed, ${failed} failed"
