#!/usr/bin/env bash
# The street's frame beside a bare MonoGame program, uncapped, in a 1280×720 Xvfb with software GL. For each pair
# the game starts on the street, the morning's boon page is closed with a click on 不需要, the character either walks
# right (D held: the camera and every backdrop layer move) or stands (passers-by walk, the backdrop stands still), and
# FRAMES frames are timed (--frame-timing, after --timing-delay) with the last one recorded; then the bare program
# draws that recorded frame FRAMES times. Prints the interval from one present to the next (the whole frame, measured
# the same way in both programs), median and 95th percentile, and the ratio of each pair. Needs Xvfb and xdotool.
# Build first: dotnet build Foothold.sln -c Release
#   scripts/street-vs-bare.sh [PAIRS] [walk|stand] [FRAMES] [FONT.ttf]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs="${1:-3}"
mode="${2:-walk}"
frames="${3:-900}"
font="${4:-/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf}"
. scripts/own-xvfb.sh
cleanup() { DISPLAY=$disp xdotool keyup d 2>/dev/null || true; stop_own_xvfb; }
trap cleanup EXIT
sleep 1
# The game draws with the font the bare program is given: a fallback face without Latin letters would leave the
# bare program short of every digit on the HUD, fewer glyphs and fewer draw calls than the game.
export DISPLAY=$disp ALSOFT_DRIVERS=null FOOTHOLD_FONT="$font"
row() { awk -v name="$1" '$1 == name { print $2, $3 }' "$2"; }
for i in $(seq 1 "$pairs"); do
  rm -rf "$work/data"
  dotnet "$game" --data-dir "$work/data" --scene 游戏场景 --frame-timing "$frames" --timing-delay 7 --record-frame "$work/street.json" >"$work/game.txt" 2>&1 &
  gpid=$!
  sleep 5
  xdotool mousemove 751 656 click 1
  sleep 1
  [ "$mode" = walk ] && xdotool mousemove 640 300 keydown d
  wait "$gpid" || true
  xdotool keyup d
  dotnet "$bare" "$work/street.json" "$font" "$frames" >"$work/bare.txt" 2>&1 || true
  read -r gm gp < <(row 帧间隔 "$work/game.txt")
  read -r bm bp < <(row 帧间隔 "$work/bare.txt")
  read -r gc _ < <(row 绘制调用 "$work/game.txt")
  read -r bc _ < <(row 绘制调用 "$work/bare.txt")
  read -r ga gap < <(row 分配 "$work/game.txt")
  still=$(grep -oE '静止底层：[0-9]+' "$work/game.txt" | grep -oE '[0-9]+' || echo 0)
  awk -v gm="$gm" -v gp="$gp" -v bm="$bm" -v bp="$bp" -v gc="$gc" -v bc="$bc" -v ga="$ga" -v gap="$gap" -v st="$still" -v mode="$mode" \
    'BEGIN { printf "%s：街道 %.2f / %.2f 毫秒（%d 次绘制调用，分配 %d / %d 字节，%d 帧复制静止底层）  裸 MonoGame %.2f / %.2f 毫秒（%d 次）  比值 %.3f / %.3f\n", mode, gm, gp, gc, ga, gap, st, bm, bp, bc, gm / bm, gp / bp }'
done
