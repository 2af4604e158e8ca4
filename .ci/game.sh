# Shared by the checks that drive the real window: starts the built game, reads its log and ends it.
set -euo pipefail
set -m # Without job control a game in the background would ignore Ctrl+C.

game=$PWD/artifacts/bin/Tendril.Desktop/release/Tendril.Desktop.dll
scratch=$(mktemp -d)
data=$scratch/data
output=$scratch/output
patience=30
ready='LoadingManager: ShowPanel False'
pid=
unset WAYLAND_DISPLAY
trap '[[ -z $pid ]] || kill -KILL "$pid"; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  tail -n 40 "$output"
  exit 1
}

# start_game [OPTION...]
start_game() {
  : >"$output"
  dotnet "$game" --data-dir "$data" --size 540x960 --seed 1 "$@" >"$output" 2>&1 &
  pid=$!
}

# await WHAT COMMAND...: repeats the command until it succeeds, for as long as the game runs.
await() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended before $what"
    ((SECONDS < deadline)) || fail "waited $patience s for $what"
    sleep 0.05
  done
}

logged() { grep -qE -- "$1" "$output"; }

await_log() { await "\"$1\"" logged "$1"; }

# end_game SIGNAL: the game must end in order, having logged nothing worse than a warning.
end_game() {
  local code=0
  kill "-$1" "$pid"
  timeout "$patience" tail --pid="$pid" -s 0.05 -f /dev/null || fail "the game ignored SIG$1"
  wait "$pid" || code=$?
  pid=
  ((code == 0)) || fail "SIG$1 ended the game with code $code"
  ! logged '^(Error|Fault):' || fail "the game logged a failure"
}
