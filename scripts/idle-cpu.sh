#!/usr/bin/env bash
# The cost of an idle street under software GL. In its own Xvfb (1280×720), the game starts on the street as a
# player runs it (frames capped at 60), the morning's boon page is closed with a click on 不需要, and the
# process's processor time is read from /proc over SECONDS: cores busy, 1.00 being one core all the time.
# The same street is then recorded (--frame-timing --record-frame) and the bare MonoGame program draws that frame
# under MonoGame's own 60-a-second cap for the same time, beside it. Needs Xvfb and xdotool; build first:
# dotnet build Foothold.sln -c Release
#   scripts/idle-cpu.sh [SECONDS] [FONT.ttf]
set -euo pipefail
cd "$(dirname "$0")/.."
seconds="${1:-20}"
font="${2:-/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf}"
. scripts/own-xvfb.sh
gpid=
cleanup() { [ -n "$gpid" ] && { kill "$gpid" 2>/dev/null || true; wait "$gpid" 2>/dev/null || true; }; stop_own_xvfb; }
trap cleanup EXIT
sleep 1
export DISPLAY=$disp ALSOFT_DRIVERS=null
close_boon_page() { sleep 5; xdotool mousemove 751 656 click 1; sleep 3; }
ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }
measure() {
  local what=$1 hz t0 t1 g0 g1
  hz=$(getconf CLK_TCK)
  g0=$(ticks "$gpid"); t0=$(date +%s.%N)
  sleep "$seconds"
  g1=$(ticks "$gpid"); t1=$(date +%s.%N)
  awk -v g=$((g1 - g0)) -v hz="$hz" -v t0="$t0" -v t1="$t1" -v what="$what" 'BEGIN { printf "%s：%.2f 核（%.1f 秒）\n", what, g / hz / (t1 - t0), t1 - t0 }'
  kill "$gpid"; wait "$gpid" 2>/dev/null || true; gpid=
}
dotnet "$game" --data-dir "$work/data" --scene 游戏场景 >/dev/null 2>&1 &
gpid=$!
close_boon_page
measure "街道（玩家的设置，限 60 帧）"
dotnet "$game" --data-dir "$work/rec" --scene 游戏场景 --frame-timing 600 --record-frame "$work/street.json" >/dev/null 2>&1 &
gpid=$!
close_boon_page
wait "$gpid" || true
gpid=
dotnet "$bare" "$work/street.json" "$font" 100000000 --cap 60 >/dev/null 2>&1 &
gpid=$!
sleep 5
measure "裸 MonoGame 画同一帧（MonoGame 自带的 60 帧限制）"
