# Sourced by the timing scripts: the programs they time, a work folder, and a 1280×720 Xvfb of their own
# (it picks a free display itself and says which). Sets game, bare, work, xpid and disp; the caller's cleanup
# stops the server with stop_own_xvfb.
game=${FOOTHOLD_DLL:-src/Foothold.Desktop/bin/Release/net10.0/Foothold.dll}
bare=bench/Foothold.BareMonoGame/bin/Release/net10.0/Foothold.BareMonoGame.dll
work=$(mktemp -d)
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
xpid=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
disp=":$(cat "$work/display")"
stop_own_xvfb() { kill "$xpid" 2>/dev/null || true; wait "$xpid" 2>/dev/null || true; rm -rf "$work"; }
