using Tamsel.DragonCards;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class DuelSoundSwitchTests : GameTest
{
    // The menu's sound switch mutes the interface and the world; a source in neither would play on regardless.
    [Fact]
    public void The_cards_the_shuffle_and_the_duels_own_sounds_are_in_the_world_that_the_sound_switch_mutes()
    {
        Start();
        var world = App.AudioManager.GetParameter(AudioManager.Parameter.World).Group;
        var card = new DragonCard();
        var bank = new DragonCardsAudio();
        var shuffle = new ShuffleAnimations(new SceneObject("Player pile"), new SceneObject("Opponent pile"));
        Scenes.Add(new SceneObject("Table").Holding(card, bank, shuffle));

        Assert.All(
            [card.Get<SoundSource>()!, bank.Source, shuffle.Get<SoundSource>()!],
            source => Assert.Same(world, source.Group));
    }
}
