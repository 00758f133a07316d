#!/usr/bin/env bash
# Whole-process cost of the game against its floor: a window of the same size and frame rate that
# only puts the game's own last frame on screen. Runs both in turn under xvfb-run, a few times
# each, and prints the medians of CPU seconds and peak memory, their ratio and difference, and the
# game's start-up times.
#
#   bench/compare-with-floor.sh [--runs N] [--frames N] [--data DIR]
#
# --data DIR copies a save folder (what the game keeps in $XDG_DATA_HOME/whisker-bistro) into
# every game run, e.g. a full restaurant written by the simulator (its "preferences" subfolder goes
# to the config folder). Each game run gets fresh data, config and state folders; the cache folder
# is shared and filled by one untimed warm-up run, as on a player's machine after the first start.
# With --data the game plays itself into the restaurant through its own buttons (--guests: play,
# close the welcome-back card, call guests with the solicit button), so the runs measure a busy
# restaurant, not the start screen; the floor then shows the restaurant's last frame.
set -euo pipefail

runs=5
frames=300
data=""
while [[ $# -gt 0 ]]; do
  case "$1" in
    --runs) runs="$2"; shift 2 ;;
    --frames) frames="$2"; shift 2 ;;
    --data) data="$2"; shift 2 ;;
    *) echo "usage: $0 [--runs N] [--frames N] [--data DIR]" >&2; exit 2 ;;
  esac
done
[[ -z "$data" || -d "$data" ]] || { echo "no save folder at '$data'" >&2; exit 2; }
# Guests called into the restaurant: enough to fill its tables and start a queue.
guests=12
play=()
[[ -z "$data" ]] || play=(--guests "$guests")
command -v xvfb-run >/dev/null || { echo "xvfb-run is needed (apt-get install xvfb xauth)" >&2; exit 2; }
[[ -x /usr/bin/time ]] || { echo "/usr/bin/time is needed (apt-get install time)" >&2; exit 2; }

root="$(cd "$(dirname "$0")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$work/cache"

# Copies of the builds, so a rebuild while this runs cannot change what is measured.
dotnet build -c Release "$root/src/App" -v quiet -nologo >/dev/null
dotnet build -c Release "$root/bench/Floor" -v quiet -nologo >/dev/null
cp -R "$root/src/App/bin/Release/net10.0" "$work/game"
cp -R "$root/bench/Floor/bin/Release/net10.0" "$work/floor"
game="$work/game/WhiskerBistro"
floor="$work/floor/WhiskerBistroFloor"

# One game run in fresh folders; prints "user sys peak-KiB" and leaves the log in $work/run-$1.
run_game() {
  local home="$work/run-$1"
  mkdir -p "$home/data/whisker-bistro" "$home/config/whisker-bistro"
  if [[ -n "$data" ]]; then
    find "$data" -maxdepth 1 -type f -exec cp {} "$home/data/whisker-bistro/" \;
    # The simulator keeps the preferences (the finished-tutorial flag) beside the saves.
    if [[ -d "$data/preferences" ]]; then cp -R "$data/preferences/." "$home/config/whisker-bistro/"; fi
  fi
  shift
  XDG_DATA_HOME="$home/data" XDG_CONFIG_HOME="$home/config" XDG_STATE_HOME="$home/state" XDG_CACHE_HOME="$work/cache" \
    xvfb-run -a -s "-screen 0 1280x1024x24" /usr/bin/time -f "%U %S %M" -o "$home/time" "$game" --frames "$frames" "${play[@]}" "$@" >/dev/null 2>&1
  cat "$home/time"
}

run_floor() {
  xvfb-run -a -s "-screen 0 1280x1024x24" /usr/bin/time -f "%U %S %M" -o "$work/floor-time" "$floor" "$work/last.png" "$frames" >/dev/null 2>&1
  cat "$work/floor-time"
}

median() { sort -g | awk '{ v[NR] = $1 } END { if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

run_game warmup --screenshot "$work/last.png" >/dev/null
[[ -f "$work/last.png" ]] || { echo "the warm-up run saved no frame" >&2; exit 1; }
if [[ -n "$data" ]] && ! grep -q "Called $guests guests" "$work/run-warmup/state/whisker-bistro/game.log"; then
  echo "the warm-up run did not get its guests into the restaurant; give more --frames (the log says where it stopped):" >&2
  grep -E "Pressed|Closed|Tapped|Gave up|first on screen" "$work/run-warmup/state/whisker-bistro/game.log" | tail -5 >&2
  exit 1
fi

: > "$work/game.txt"
: > "$work/floor.txt"
for i in $(seq 1 "$runs"); do
  run_game "$i" >> "$work/game.txt"
  run_floor >> "$work/floor.txt"
done

cpu() { awk '{ print $1 + $2 }' "$1" | median; }
mem() { awk '{ print $3 / 1024 }' "$1" | median; }
scene_ms() { grep -ho "Scene '$1' first on screen [0-9]* ms" "$work"/run-[0-9]*/state/whisker-bistro/game.log | awk '{ print $(NF - 1) }' | median; }

game_cpu=$(cpu "$work/game.txt"); floor_cpu=$(cpu "$work/floor.txt")
game_mem=$(mem "$work/game.txt"); floor_mem=$(mem "$work/floor.txt")
first_scene=$(grep -ho "Scene '[^']*' first on screen" "$work"/run-1/state/whisker-bistro/game.log | head -1 | cut -d"'" -f2)
printf 'frames %s, runs %s%s\n' "$frames" "$runs" "${data:+, save $data}"
printf '%-8s %12s %14s\n' "" "CPU s" "peak MiB"
printf '%-8s %12.2f %14.1f\n' game "$game_cpu" "$game_mem" floor "$floor_cpu" "$floor_mem"
awk -v gc="$game_cpu" -v fc="$floor_cpu" -v gm="$game_mem" -v fm="$floor_mem" \
  'BEGIN { printf "ratio    %12.2f %14.2f   (memory above the floor: %.1f MiB)\n", gc / fc, gm / fm, gm - fm }'
printf 'start-up (median ms after the process started): first frame %s, start screen %s\n' \
  "$(scene_ms "$first_scene")" "$(scene_ms Game)"
[[ -z "$data" ]] || printf 'restaurant on screen (median ms after the process started): %s\n' "$(scene_ms MainScene)"
