#!/bin/bash
# Kills the game with SIGKILL while it is writing end-of-day saves, again and again, and checks after each
# kill that the next start continues a sound save: never a broken file, never a new game in its place,
# and never an older day than the last one the game reported saved.
# Usage: scripts/kill-during-save.sh [ROUNDS]   (default 30; builds the headless runner first)
set -u
rounds=${1:-30}
cd "$(dirname "$0")/.."
dotnet build tools/Foothold.Sim -c Release -nologo -v q >/dev/null || { echo "构建失败"; exit 1; }
sim="dotnet tools/Foothold.Sim/bin/Release/net10.0/Foothold.Sim.dll"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data="$work/data"
$sim --data-dir "$data" --minutes 0 >/dev/null
failures=0
for ((i = 1; i <= rounds; i++)); do
  $sim --data-dir "$data" --continue --minutes 0 --end-days 400 >"$work/run.log" 2>&1 &
  pid=$!
  sleep "$(awk -v s=$RANDOM 'BEGIN { printf "%.2f", 0.8 + (s % 150) / 100 }')"
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  last=$(grep -o '已保存 第[0-9]*天' "$work/run.log" | tail -n1 | grep -o '[0-9]*')
  $sim --data-dir "$data" --continue --minutes 0 >"$work/check.log" 2>&1
  day=$(grep -o '^第[0-9]*天' "$work/check.log" | head -n1 | grep -o '[0-9]*')
  broken=$(ls "$data" | grep -c 'broken' || true)
  if grep -q -e '存档无法读取' -e '存档损坏' "$work/check.log" || [ "$broken" -gt 0 ] || [ -z "$day" ] || { [ -n "$last" ] && [ "$day" -lt "$last" ]; }; then
    echo "第${i}次：失败（最后报告保存第${last:-?}天，继续时第${day:-?}天，另存的坏文件 ${broken} 个）"
    sed -n 1,5p "$work/check.log"
    failures=$((failures + 1))
  else
    echo "第${i}次：在第${last:-?}天之后被杀，继续时第${day}天，完好"
  fi
done
echo "共 ${rounds} 次，失败 ${failures} 次"
[ "$failures" -eq 0 ]
