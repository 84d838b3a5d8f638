#!/usr/bin/env bash
# The cost of an idle street: starts the game on the street in its own Xvfb (software GL), lets it settle,
# then reads the process's CPU time from /proc over SECONDS and prints it as cores busy (1.00 = one core
# all the time), for the game and for the X server. With --bare it measures the bare MonoGame program
# instead, drawing a recorded street frame with the same cap (record one with --frame-timing N --record-frame).
#   scripts/idle-cpu.sh [SECONDS] [--bare FRAME.json FONT.ttf]
# Build first: dotnet build Foothold.sln -c Release
set -euo pipefail
cd "$(dirname "$0")/.."
seconds="${1:-20}"
shift || true
settle=8
if [ "${1:-}" = "--bare" ]; then
  cmd=(dotnet bench/Foothold.BareMonoGame/bin/Release/net10.0/Foothold.BareMonoGame.dll "$2" "$3" 100000000 --cap 60)
  what="裸 MonoGame（限 60 帧）"
else
  data=$(mktemp -d)
  cmd=(dotnet src/Foothold.Desktop/bin/Release/net10.0/Foothold.dll --data-dir "$data" --scene 游戏场景)
  what="街道（玩家的设置）"
fi
disp=:$((100 + RANDOM % 400))
Xvfb "$disp" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
xpid=$!
sleep 1
DISPLAY=$disp ALSOFT_DRIVERS=null "${cmd[@]}" >/dev/null 2>&1 &
gpid=$!
cleanup() { kill "$gpid" 2>/dev/null || true; wait "$gpid" 2>/dev/null || true; kill "$xpid" 2>/dev/null || true; wait "$xpid" 2>/dev/null || true; [ -n "${data:-}" ] && rm -rf "$data"; }
trap cleanup EXIT
sleep "$settle"
ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }
hz=$(getconf CLK_TCK)
g0=$(ticks "$gpid"); x0=$(ticks "$xpid"); t0=$(date +%s.%N)
sleep "$seconds"
g1=$(ticks "$gpid"); x1=$(ticks "$xpid"); t1=$(date +%s.%N)
threads=$(ls "/proc/$gpid/task" | wc -l)
awk -v g=$((g1 - g0)) -v x=$((x1 - x0)) -v hz="$hz" -v t0="$t0" -v t1="$t1" -v what="$what" -v th="$threads" \
  'BEGIN { s = t1 - t0; printf "%s：%.1f 秒，游戏进程 %.2f 核（%d 个线程），X 服务器 %.2f 核\n", what, s, g / hz / s, th, x / hz / s }'
