#!/usr/bin/env bash
# Soak: plays batches of 1 000 runs (the same 200 seeds for each of the five bot policies, up to 100 days a run) on every
# core until the runs add up to the target number of in-game days (100 000 unless given). Every run must
# end without a crash, a stuck clock or a logged error. Not part of the test run: the full soak takes a few
# minutes on 15 cores. JSON lines and the summary land in out/soak/.
#   scripts/soak.sh [target-days] [days-per-run]
set -euo pipefail
cd "$(dirname "$0")/.."
target="${1:-100000}"
days="${2:-100}"
out="out/soak"
rm -rf "$out"
mkdir -p "$out"
dotnet build tools/Foothold.Sim -c Release -nologo -v q
# The soak plays its own copy of the build, so rebuilding meanwhile does not change it halfway.
cp -r tools/Foothold.Sim/bin/Release/net10.0 "$out/bin"
start=$(date +%s)
seed=1
total=0
code=0
while [ "$total" -lt "$target" ]; do
  set +e
  dotnet "$out/bin/Foothold.Sim.dll" \
    --policy all --runs 200 --days "$days" --seed "$seed" --parallel --out "$out/batch-$seed.jsonl" 2> "$out/batch-$seed.txt"
  batch=$?
  set -e
  [ "$batch" -ne 0 ] && code=$batch
  total=$(python3 -c 'import json,sys; print(sum(json.loads(l)["days"] for f in sys.argv[1:] for l in open(f, encoding="utf-8")))' "$out"/batch-*.jsonl)
  echo "seeds up to $((seed + 199)): $total in-game days"
  seed=$((seed + 200))
done
end=$(date +%s)
cat "$out"/batch-*.jsonl > "$out/runs.jsonl"
rm -rf "$out/bin"
python3 - "$out/runs.jsonl" "$((end - start))" <<'PY'
import json, sys, collections
runs = [json.loads(l) for l in open(sys.argv[1], encoding="utf-8")]
days = sum(r["days"] for r in runs)
seeds = len({r["seed"] for r in runs})
errors = collections.Counter(e.split("\n")[0] for r in runs for e in r["errors"])
stuck = sum(1 for r in runs if r["end"] in ("子进程崩溃", "卡住"))
print(f"soak: {len(runs)} runs over {seeds} seeds, {days} in-game days in {sys.argv[2]} s, "
      f"{stuck} crashed or stuck, {sum(1 for r in runs if r['errors'])} runs with logged errors")
for text, n in errors.most_common():
    print(f"  {n:6d}  {text}")
PY
exit "$code"
