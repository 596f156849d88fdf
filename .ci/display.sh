# Sourced by the checks that drive a real window: starts a virtual display with a window manager, and gives them
# launch, expect and finish. Everything started is stopped when the script ends.
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "${log:-/dev/null}" >&2
  exit 1
}

# Repeats a command until it succeeds. The limit is generous, since a busy machine must not fail the check.
await() {
  local deadline=$((SECONDS + ${patience:-60}))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.05
  done
}

focus() { xdotool windowactivate --sync "$window" 2>/dev/null; }

# Clicks at a point of the window, as often as asked, each held for 5 ms: still shorter than a frame, but a click of
# no duration at all can fall between the window library's polls, where no program sees it.
click_at() {
  local x=$1 y=$2 times=${3:-1} clicks=()
  for ((i = 0; i < times; i++)); do clicks+=(mousedown 1 sleep 0.005 mouseup 1 sleep 0.03); done
  xdotool mousemove --window "$window" "$x" "$y" "${clicks[@]}"
}

# Starts a program and focuses its window; sets $process, $window and $log.
launch() {
  log=$(mktemp -p "$work")
  "$@" >"$log" 2>&1 &
  process=$!
  window=$(await xdotool search --onlyvisible --pid "$process") || fail "$1 opened no window"
  focus
}

logged() { (($(grep -c -- "$1" "$log") >= $2)); }

# Waits until the log has had a line, exactly so many times (once by default).
expect() {
  local times=${2:-1}
  await logged "$1" "$times" || fail "expected '$1' $times times"
  ! logged "$1" $((times + 1)) || fail "'$1' more than $times times"
}

# Whether the game whose data folder is $data has recorded one of these usage events.
reported() { grep -qsE "\"name\":\"($1)\"" "$data/usage-events.jsonl"; }

has_ended() { ! kill -0 "$process" 2>/dev/null; }

# Closes the window as a player would and expects a clean end, with no error logged but those that match the
# extended pattern given, if any.
finish() {
  focus
  xdotool key alt+F4
  await has_ended || fail "did not end when its window was closed"
  wait "$process" || fail "ended with status $?"
  ! grep '^error' "$log" | grep -qvE -- "${1:-^$}" || fail "errors were logged"
}

# Expects the game to refuse to start, in one line that says why.
refused() {
  local reason=$1 status=0
  shift
  timeout 60 "$@" >"$work/refusal" 2>&1 || status=$?
  [[ $status == [12] && $(wc -l <"$work/refusal") == 1 ]] && grep -q "$reason" "$work/refusal" ||
    fail "no refusal about '$reason' (status $status): $(cat "$work/refusal")"
}

Xvfb -displayfd 3 -screen 0 1280x1024x24 -noreset 3>"$work/display" 2>/dev/null &
await test -s "$work/display" || fail "no virtual display"
export DISPLAY=:$(<"$work/display")
# The first key that is sent to a new display changes its keyboard map. A window manager that is running then takes
# its key bindings anew, and a key pressed meanwhile is lost, such as the Alt+F4 that closes the game; so the map
# settles before the window manager starts.
xdotool key shift || fail "no keyboard"
HOME=$work openbox --sm-disable --startup "touch $work/managed" >/dev/null 2>&1 &
await test -e "$work/managed" || fail "no window manager"
