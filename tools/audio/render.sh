#!/usr/bin/env bash
# Renders data/audio from the scores and recipes in sources/. See docs/sound.md.
#
#   tools/audio/render.sh                  everything
#   tools/audio/render.sh 'voices/pirrel*' only those
set -euo pipefail
shopt -s nullglob globstar inherit_errexit
export LC_ALL=C

here=$(cd "$(dirname "$0")" && pwd)
data=$here/../../data/audio
sound_font=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
rate=44100

# In decibels below full scale: the average of what runs on, and the loudest moment of what does not.
declare -A loudness=([music]=-31 [ambience]=-30 [effects]=-17 [effects/ui]=-21 [effects/money]=-22 [effects/cards]=-19 [voices]=-17)
highest_peak=-3

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

fail() {
  echo "render.sh: $*" >&2
  exit 1
}

# The same noise every time, and no dither.
sox() { command sox -R -D -V1 "$@"; }

# In a recipe: at SECONDS EFFECT...
at() {
  sox -r $rate -c 1 -n -e float "$work/layer-$((++layers)).wav" "${@:2}" gain -12 pad "$1"
}

# In a recipe: sing SECONDS LENGTH 'PITCH...' 'MOUTH...' [EFFECT...]
sing() {
  awk -v rate=$rate -v seconds="$2" -v pitches="$3" -v mouths="$4" -f "$here/sing.awk" > "$work/sung.dat"
  sox "$work/sung.dat" -e float "$work/layer-$((++layers)).wav" "${@:5}" gain -12 pad "$1"
}

# In a recipe: wood SECONDS PITCH RING [EFFECT...]
wood() {
  at "$1" synth "$3" sine "$2" fade h 0.002 fade l 0 -0 "$3" "${@:4}"
  at "$1" synth 0.09 sine $(($2 * 4)) fade h 0.001 fade l 0 -0 0.09 gain -13 "${@:4}"
  at "$1" synth 0.04 pinknoise sinc 500-2800 fade h 0.001 fade l 0 -0 0.04 gain -5 "${@:4}"
}

# In a recipe: paper SECONDS LENGTH BAND [EFFECT...]
paper() {
  at "$1" synth 3 pinknoise sinc "$3" trim "$1" "$2" tremolo 43 45 fade h 0.03 fade h 0 -0 "$2" "${@:4}"
}

play_recipe() {
  local layers=0
  source "$1"
  at 0 trim 0 0.01 # A mix needs two layers.
  # A breath of room around it, so that it does not sound as if it were inside the player's ear.
  sox --combine mix "$work"/layer-*.wav "$work/take.wav" pad 0 0.3 reverb 20 60 25 0 4 -7
}

play_score() {
  abc2midi "$1" -o "$work/score.mid" > "$work/log"
  # A bar of the wrong length is only a warning to abc2midi, but it throws the voices out of step.
  if grep -E 'Error|Warning' "$work/log" >&2; then fail "$1 has mistakes."; fi
  fluidsynth -niq -g 0.4 -r $rate -O float -C 0 -o synth.reverb.room-size=0.55 -o synth.reverb.level=0.6 \
    -F "$work/take.wav" "$sound_font" "$work/score.mid"
}

# The samples up to the end of the score's last bar.
score_length() {
  mftext "$work/score.mid" | awk -v rate=$rate '
    /^Header/ { split($0, part, "division="); ticks_per_quarter = part[2] }
    /Tempo/ { split($0, part, "="); if (quarter && quarter != part[3] / 1e6) exit 1; quarter = part[3] / 1e6 }
    /Time signature/ { split($0, part, "[=/]"); quarters_per_bar = 4 * part[3] / part[4] }
    /Note off/ { split($0, part, "="); if (part[2] + 0 > last) last = part[2] + 0 }
    END { printf "%.0f", int(last / ticks_per_quarter / quarters_per_bar + 0.99) * quarters_per_bar * quarter * rate }'
}

# What rings on after the last bar is laid over the first, just as it will be heard the second time round.
close_loop() {
  local length
  length=$(score_length) || fail "$1 changes tempo, so its length is not known."
  sox "$work/take.wav" "$work/tail.wav" trim "${length}s" fade h 0 -0 0.5
  sox --combine mix "$work/take.wav" "$work/tail.wav" "$work/cut.wav" trim 0 "${length}s"
}

# The game starts a loop a tenth of a second before its intro ends, which must be the intro's last bar line.
lead_in() {
  local length
  length=$(score_length) || fail "$1 changes tempo, so its length is not known."
  sox "$work/take.wav" "$work/cut.wav" fade h 0 "$((length + rate / 10))s" 0.1
}

trim_ending() {
  sox "$work/take.wav" "$work/cut.wav" norm -1 reverse silence 1 1s -60d fade h 0.005 reverse
}

# measure FILE LINE [SECONDS]: a figure from sox's statistics, which need some silence to settle on first.
measure() { sox "$1" -n pad "${3:-0}" stats 2>&1 | awk -v line="$2" 'index($0, line) == 1 { print $4 }'; }

render() {
  local name=${1%.*} kind=${1%/*} level peak gain quality=3
  [[ -v loudness[$kind] ]] || fail "$1 is in none of these folders: ${!loudness[*]}."
  rm -f "$work"/*
  case $1 in
    *.abc) play_score "$here/sources/$1" ;;
    *.recipe) (play_recipe "$here/sources/$1") ;;
    *) fail "$1 is neither a score (.abc) nor a recipe (.recipe)." ;;
  esac
  case $1 in
    music/*-intro.abc) lead_in "$1" ;;
    music/*.abc) close_loop "$1" ;;
    *) trim_ending ;;
  esac
  case $kind in
    music | ambience) level=$(measure "$work/cut.wav" 'RMS lev') ;;
    *) level=$(measure "$work/cut.wav" 'RMS Pk' 1) ;;
  esac

  peak=$(measure "$work/cut.wav" 'Pk lev')
  gain=$(awk "BEGIN { a = ${loudness[$kind]} - ($level); b = $highest_peak - ($peak); print a < b ? a : b }")
  sox "$work/cut.wav" -b 16 -e signed "$work/final.wav" gain "$gain"
  mkdir -p "$(dirname "$data/$name")"
  if [[ $kind == music ]]; then quality=1; fi # It is most of the bytes.
  oggenc --quiet --quality $quality --serial 1 --output "$data/$name.ogg" "$work/final.wav"
  awk "BEGIN { printf \"%-36s %6.2f s  level %5.1f dB  peak %5.1f dB\n\", \
    \"$name\", $(soxi -D "$work/final.wav"), $level + ($gain), $peak + ($gain) }"
}

for tool in abc2midi mftext fluidsynth sox oggenc; do
  type -P $tool > /dev/null ||
    fail "$tool is missing. On Debian: apt install abcmidi fluidsynth fluid-soundfont-gm sox vorbis-tools"
done
[[ -f $sound_font ]] || fail "There is no sound font at $sound_font. Set SOUND_FONT to FluidR3_GM.sf2."

cd "$here/sources"
for pattern in "${@:-**/*}"; do
  files=($pattern.*)
  ((${#files[@]})) || fail "No source matches $pattern."
  for file in "${files[@]}"; do
    render "$file"
  done
done
