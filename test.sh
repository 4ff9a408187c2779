#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, runs every test and the playtest tools, plays the whole campaign, and
# starts a published copy, and the Windows copy under Wine.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual display, software OpenGL and a hand to click with.
install_window_tools() {
  local packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0) sudo=()
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "Install Xvfb, xdotool and Mesa with your system's package manager, then run this again." >&2
    exit 1
  fi
  [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed)" = "${#packages[@]}" ] && return
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
}

on_display() { xvfb-run -a -s '-screen 0 1920x1200x24' "$@"; }

playtest() { on_display dotnet run -c Release --no-build --project playtest -- "$@"; }

# The career needs no window, and so no display that a stage beside it could race it for.
career() { dotnet run -c Release --no-build --project playtest -- career "$@"; }

# Runs every test and closes with one plain line of counts, which xunit's own summary does not give.
run_tests() {
  local log="$scratch/tests.log" status=0
  dotnet run -c Release --no-build --project tests -- -noColor | tee "$log" || status=$?
  grep -oE 'Total: [0-9]+, Errors: [0-9]+, Failed: [0-9]+, Skipped: [0-9]+, Not Run: [0-9]+' "$log" | tail -n 1 |
    awk -F'[:,] *' '{ printf "Tests: %d passed, %d failed, %d skipped\n", $2 - $6 - $8 - $10, $6 + $4, $8 + $10 }' |
    tee "$scratch/tests.count"
  return "$status"
}

# A used copy of the game must play as a new one: the same career, with a mission given up so that its later sittings run
# in a used copy, has to come out the same when every sitting has a copy of its own.
career_with_and_without_the_pool() {
  local pooled="$scratch/career-pooled.txt" unpooled="$scratch/career-unpooled.txt" status=0
  career "$@" >"$pooled" 2>&1 & local pid=$!
  VAVIRE_FRESH_POOL=0 career "$@" >"$unpooled" 2>&1 || status=$?
  wait "$pid" || status=$?
  cat "$pooled"
  if ! diff "$pooled" "$unpooled"; then
    echo "The career came out otherwise when each sitting had a new copy of the game." >&2
    return 1
  fi
  return "$status"
}

# Started from elsewhere and with no .NET to find, it has to reach its menu and its local service, and close cleanly.
start_published_copy() {
  dotnet publish desktop --artifacts-path "$scratch/build" -o "$scratch/game" -v quiet
  (cd / && DOTNET_ROOT=/nowhere on_display bash -c '
    "$0/game/Vavire.Desktop" --data "$0/data" & game=$!
    for _ in $(seq 90); do grep -qs StartGame "$0/data/game.log" && break; sleep 1; done
    kill $game && wait $game' "$scratch")
  grep -q StartGame "$scratch/data/game.log"
  grep -q 'Login Successful' "$scratch/data/game.log"
  if grep ' Exception ' "$scratch/data/game.log"; then exit 1; fi
  echo "The published copy runs."
}

gallery_and_published_copy() {
  playtest gallery "$scratch/gallery"
  start_published_copy
}

# Runs a stage and says how long it took, so that the output shows where the minutes go.
timed() {
  local start=$SECONDS
  "$@"
  echo "($* took $((SECONDS - start)) s)"
}

# Runs each command line given as a stage beside the others, with its output kept apart; then shows each output in turn, and
# fails if any stage failed.
side_by_side() {
  local stages=("$@") pids=() i failed=0
  for i in "${!stages[@]}"; do
    (set -euo pipefail; eval "timed ${stages[$i]}") >"$scratch/stage-$i.log" 2>&1 &
    pids[i]=$!
  done
  for i in "${!stages[@]}"; do
    local status=0
    wait "${pids[$i]}" || status=$?
    cat "$scratch/stage-$i.log"
    if [ "$status" != 0 ]; then
      echo "Failed with code $status: ${stages[$i]}" >&2
      failed=1
    fi
  done
  return "$failed"
}

scratch=$(mktemp -d)
# The count of the tests is said again last, where it is found without scrolling back through the stages after them.
trap 'cat "$scratch/tests.count" 2>/dev/null; rm -rf "$scratch"' EXIT

install_window_tools
timed dotnet restore
timed dotnet build -c Release --no-restore
# The formatting check reads only the sources, so it runs beside the tests, which run what the build made.
timed side_by_side "dotnet format --no-restore --verify-no-changes" "run_tests"
# The benchmark runs alone, so that its figures are the machine's and not those of the stages after it. It recompiles from
# the run's profile, as the game does, though the tools are built not to.
DOTNET_TieredPGO=1 timed playtest bench
# The careers play one mission at a time each, so they run beside each other, beside the gallery and the published copy
# (which take turns with the one display number they ask for), and beside the Windows copy. The casual player goes
# through the first three chapters on other seeds, and must never get stuck or make the game throw; on one more it plays the
# last chapters, gives missions up and plays on in a used copy of the game.
timed side_by_side \
  "career" \
  "career --player Casual --missions 1-30 --seed 2" \
  "career --player Casual --missions 1-30 --seed 3" \
  "career --player Casual --missions 1-30 --seed 4" \
  "career_with_and_without_the_pool --player Casual --missions 50-80 --seed 24" \
  "gallery_and_published_copy" \
  "./test-windows.sh"
