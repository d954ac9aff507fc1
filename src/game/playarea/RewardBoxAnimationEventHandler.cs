namespace Tamsel.PlayArea;

/// <summary>What the present's own animation switches as it goes: its light, and the motes that float up from it.</summary>
public sealed class RewardBoxAnimationEventHandler(RewardSpotLightController lightController, ParticleEffect motes)
    : Component
{
    public void EnableLight() => lightController.Show();

    public void DisableLight() => lightController.Hide();

    public void DisableLightQuick() => lightController.HideQuick();

    public void StartMotes() => motes.Play();

    public void StopMotes() => motes.Stop();
}
