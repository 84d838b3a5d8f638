#!/usr/bin/env bash
# Prints the game's namespaces and the folders under src/Foothold.Game that hold them, as a Markdown table
# (the table in docs/architecture.md is this script's output).
set -euo pipefail
cd "$(dirname "$0")/../src/Foothold.Game"
echo "| Namespace | Folders |"
echo "|---|---|"
find . -name '*.cs' -not -path './obj/*' -not -path './bin/*' -print0 |
  while IFS= read -r -d '' f; do
    ns=$(grep -m1 -oP '^namespace \K[^;{ ]+' "$f" || true)
    [ -n "$ns" ] && printf '%s|%s\n' "$ns" "$(dirname "$f" | sed 's|^\./||')"
  done | LC_ALL=C sort -u |
  awk -F'|' '{ d = "`" $2 "/`"; if ($1 in a) d = a[$1] ", " d; a[$1] = d } END { for (k in a) print "| `" k "` | " a[k] " |" }' |
  LC_ALL=C sort
