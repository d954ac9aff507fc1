namespace Tamsel.Platform;

/// <summary>Every channel of every bone and slot at one moment, in the terms of the rig's file (y downwards).</summary>
internal sealed class Pose
{
    private const int Channels = (int)Channel.Part + 1;

    // Row n holds both bone n and slot n, whose channels do not overlap.
    private readonly float[] _values;

    /// <summary>The rig at rest.</summary>
    public Pose(Rig rig)
    {
        _values = new float[Math.Max(rig.Bones.Count, rig.Slots.Count) * Channels];
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = (Channel)(i % Channels) is <= Channel.Turn or Channel.Part ? 0 : 1;
        }

        for (var slot = 0; slot < rig.Slots.Count; slot++)
        {
            this[slot, Channel.Alpha] = rig.Slots[slot].IsHidden ? 0 : 1;
        }
    }

    public ref float this[int target, Channel channel] => ref _values[target * Channels + (int)channel];

    public void CopyFrom(Pose other) => other._values.CopyTo(_values, 0);

    /// <summary>Pulls this pose back towards an earlier one. At 1 nothing of the earlier is left.</summary>
    public void FadeFrom(Pose earlier, float amount)
    {
        for (var row = 0; row < _values.Length / Channels; row++)
        {
            // Parts cannot be blended, but one that is on its way out may as well stay until it is gone.
            if (this[row, Channel.Alpha] <= 0)
            {
                this[row, Channel.Part] = earlier[row, Channel.Part];
            }

            for (var channel = Channel.X; channel < Channel.Part; channel++)
            {
                this[row, channel] = float.Lerp(earlier[row, channel], this[row, channel], amount);
            }
        }
    }

    /// <summary>Forgets whole turns, so that a fade does not unwind a somersault.</summary>
    public void Unwind()
    {
        for (var i = (int)Channel.Turn; i < _values.Length; i += Channels)
        {
            _values[i] = MathF.IEEERemainder(_values[i], 360);
        }
    }

    /// <summary>How a bone has moved within its parent, with y upwards.</summary>
    public Matrix3x2 MovementOf(int bone, Vector2 pivot)
    {
        var squash = MathF.Max(this[bone, Channel.Squash], 0.01f);
        var scale = new Vector2(this[bone, Channel.Width] / squash, this[bone, Channel.Height] * squash);
        var movement = Matrix3x2.CreateScale(scale * this[bone, Channel.Scale], pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-this[bone, Channel.Turn]), pivot);
        movement.Translation += new Vector2(this[bone, Channel.X], -this[bone, Channel.Y]);
        return movement;
    }

    public Color ColorOf(int slot) => new(
        this[slot, Channel.Red], this[slot, Channel.Green], this[slot, Channel.Blue], this[slot, Channel.Alpha]);
}
