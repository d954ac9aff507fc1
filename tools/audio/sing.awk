# One sung syllable, as text that sox reads. The pitch (in hertz) and the mouth (0 hums, 0.5 is "oo", 1 is "ah" and
# 2 is "ee") each glide through a list of values spread evenly over its length.

function glide(values, count, progress,    place, i, part) {
  place = 1 + progress * (count - 1)
  i = int(place)
  part = (1 - cos(pi * (place - i))) / 2
  return i >= count ? values[count] : values[i] + (values[i + 1] - values[i]) * part
}

function resonance(hertz, middle, width) {
  return 1 / (1 + ((hertz - middle) / width) ^ 2)
}

BEGIN {
  pi = atan2(0, -1)
  pitch_count = split(pitches, pitch_at)
  mouth_count = split(mouths, mouth_at)
  print "; Sample Rate " rate
  for (n = 0; n < seconds * rate; n++) {
    time = n / rate
    progress = time / seconds
    # The quaver sets in as a note is held.
    pitch = glide(pitch_at, pitch_count, progress) * (1 + 0.025 * (1 - exp(-5 * time)) * sin(2 * pi * 9 * time))
    mouth = glide(mouth_at, mouth_count, progress)
    open = mouth < 1 ? mouth : 1
    phase += 2 * pi * pitch / rate

    sample = sin(phase)
    for (k = 2; k <= 24 && k * pitch < 9000; k++) {
      strength = resonance(k * pitch, 700 + 1300 * mouth, 600) + 0.3 * resonance(k * pitch, 4200, 900)
      sample += 1.6 * open * strength / k * sin(k * phase) * (1 - (k * pitch / 9000) ^ 4)
    }

    swell = (1 - exp(-time / 0.008)) * cos(pi / 2 * progress ^ 2.5) ^ 2
    printf "%.6f %.6f\n", time, 0.3 * swell * sample
  }
}
