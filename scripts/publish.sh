#!/usr/bin/env bash
# Makes the downloads players get: a self-contained build of the game for each platform, with everything it
# needs beside it (no .NET install), as one archive each under out/release/.
#   scripts/publish.sh                 linux-x64 and win-x64
#   scripts/publish.sh linux-x64       one platform
#   FOOTHOLD_BUNDLE_FONT=0 scripts/publish.sh   leave the Chinese font out (the game then needs a system font)
set -euo pipefail
cd "$(dirname "$0")/.."
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n1)
out=out/release
packages="${NUGET_PACKAGES:-$HOME/.nuget/packages}"
font=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
mkdir -p "$out"

icons="$out/icons"
dotnet run -c Release --project tools/Foothold.ArtDump -- --icons "$icons" >/dev/null

notices() {
  cat packaging/THIRD-PARTY-NOTICES.txt
  # Licences that packages ship as files rather than as a name.
  for lic in "$packages"/monogame.library.sdl/*/LICENSE.txt "$packages"/monogame.library.openal/*/LICENSE \
             "$packages"/nvorbis/*/LICENSE; do
    [ -f "$lic" ] || continue
    printf '\n\n%s\n%s\n' "$(echo "$lic" | sed "s|$packages/||")" "------------------------------------------------"
    cat "$lic"
  done
}

for rid in "${rids[@]}"; do
  name="Foothold-$version-$rid"
  dir="$out/$name"
  rm -rf "$dir"
  icon_arg=()
  [ "${rid%%-*}" = "win" ] && icon_arg=("-p:ApplicationIcon=$PWD/$icons/foothold.ico")
  # Not trimmed: saves and content are read through reflection over the game's own records, which the
  # trimmer cannot follow. ReadyToRun keeps the start-up short instead.
  dotnet publish src/Foothold.Desktop -c Release -r "$rid" --self-contained true -nologo -v q \
    -p:PublishReadyToRun=true -p:DebugType=none -p:GenerateDocumentationFile=false "${icon_arg[@]}" -o "$dir"
  cp packaging/说明.txt packaging/LICENSE.txt "$dir/"
  notices > "$dir/THIRD-PARTY-NOTICES.txt"
  if [ "${FOOTHOLD_BUNDLE_FONT:-1}" = "1" ] && [ -f "$font" ]; then
    mkdir -p "$dir/fonts"
    cp "$font" "$dir/fonts/"
    [ -f /usr/share/doc/fonts-noto-cjk/copyright ] && cp /usr/share/doc/fonts-noto-cjk/copyright "$dir/fonts/NotoSansCJK-LICENSE.txt"
  fi
  case "$rid" in
    linux-*)
      cp packaging/linux/foothold packaging/linux/foothold.desktop packaging/linux/install-desktop-entry.sh "$dir/"
      mkdir -p "$dir/icons"
      cp "$icons"/foothold-*.png "$dir/icons/"
      chmod +x "$dir/Foothold" "$dir/foothold" "$dir/install-desktop-entry.sh"
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      echo "$out/$name.tar.gz"
      ;;
    win-*)
      (cd "$out" && rm -f "$name.zip" && python3 -m zipfile -c "$name.zip" "$name" >/dev/null)
      echo "$out/$name.zip"
      ;;
  esac
done
