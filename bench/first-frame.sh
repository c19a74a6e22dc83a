#!/bin/sh
# Cold start to the first frame shown: starts the game RUNS times (default 7) on a fresh data folder
# each time, reads the "First frame shown N ms after the process started" line of its log and prints
# each figure and the median. Needs a display (DISPLAY=:99 under Xvfb); extra arguments go to the
# game (default: --scene 1, the house). Builds once first, so the build is not measured; APP=PATH
# measures that executable instead (e.g. a ReadyToRun publish, see the README).
set -eu
here=$(cd "$(dirname "$0")/.." && pwd)
runs=${RUNS:-7}
[ $# -gt 0 ] || set -- --scene 1
if [ -n "${APP:-}" ]; then
  run() { "$APP" "$@"; }
else
  dotnet build -c Release "$here/src/App" >/dev/null
  run() { dotnet "$here/src/App/bin/Release/net10.0/ZembraNufo.dll" "$@"; }
fi
figures=""
i=0
while [ $i -lt "$runs" ]; do
  data=$(mktemp -d)
  ms=$(XDG_DATA_HOME="$data" run "$@" --frames 2 2>/dev/null | sed -n 's/.*First frame shown \([0-9]*\) ms.*/\1/p')
  rm -rf "$data"
  echo "run $((i + 1)): ${ms:-?} ms"
  figures="$figures ${ms:-0}"
  i=$((i + 1))
done
echo "$figures" | tr ' ' '\n' | grep . | sort -n | awk '{ a[NR] = $1 } END { print "median: " a[int((NR + 1) / 2)] " ms over " NR " starts" }'
