namespace Tamsel;

public sealed partial class AudioManager
{
    /// <summary>One group of the mixer, with the player's choice to mute it. Levels are in decibels.</summary>
    public sealed class MixerParameter
    {
        internal MixerParameter(Parameter id, MixerGroup group)
        {
            (Key, Group, MaxLevel) = ($"{id}Volume", group, group.Level);
            group.Level = AllowedLevel;
        }

        /// <summary>Under which the settings keep whether it is muted.</summary>
        public string Key { get; }

        public MixerGroup Group { get; }

        public float MaxLevel { get; private set; }

        public bool Muted
        {
            get => Settings.GetFlag(Key);
            set
            {
                Settings.Set(Key, value);
                Group.Level = AllowedLevel;
            }
        }

        internal float AllowedLevel => Muted ? Mixer.Silence : MaxLevel;

        /// <summary>Heard at once, muted or not.</summary>
        public void SetValue(float value) => Group.Level = MaxLevel = value;
    }
}
