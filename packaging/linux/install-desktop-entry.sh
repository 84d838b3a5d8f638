#!/bin/sh
# Adds 落脚 to this user's application menu, pointing at this unpacked copy.
set -e
here=$(dirname "$(readlink -f "$0")")
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor"
mkdir -p "$apps"
for png in "$here"/icons/foothold-*.png; do
  size=$(basename "$png" .png | sed 's/foothold-//')
  mkdir -p "$icons/${size}x${size}/apps"
  cp "$png" "$icons/${size}x${size}/apps/foothold.png"
done
sed "s|^Exec=.*|Exec=\"$here/foothold\"|" "$here/foothold.desktop" > "$apps/foothold.desktop"
echo "已加入应用菜单：$apps/foothold.desktop"
