/*
 * Drives location alerts through show, wait, pop-in and hide, and reads their scale, position and
 * active flag after simulated time. Time moves when a test steps the stage, so the seconds between
 * calls decide which phase an alert is caught in. The last test covers the game alert, which picks
 * among child signs instead of being timed.
 */
namespace Tamsel.Tests;

public sealed class AlertTests : StageTest
{
    [Fact]
    public void An_alert_pops_in_late_with_an_overshoot_and_a_second_show_starts_the_wait_again()
    {
        var alert = Scenes.Add(new NewCreatureAlert());
        alert.Show();
        // The wait is longer than 0.35 seconds. By the second check 0.65 seconds have passed since
        // the first show, so a wait that had not begun again could be over by then.
        StepSeconds(0.3f);
        Assert.Equal(Vector2.Zero, alert.Transform.Scale);

        alert.Show();
        StepSeconds(0.35f);
        Assert.Equal(Vector2.Zero, alert.Transform.Scale);

        var widest = 0f;
        for (var i = 0; i < 8; i++)
        {
            Step();
            widest = MathF.Max(widest, alert.Transform.Scale.X);
        }

        Assert.True(widest > 1.05f, $"It only grew to {widest}.");
        Assert.Equal((Vector2.One, true), (alert.Transform.Scale, alert.Owner.Active));
    }

    [Fact]
    public void A_hide_shrinks_it_from_wherever_it_stands_and_switches_it_off()
    {
        var alert = Scenes.Add(new WaterPlantAlert());
        alert.Show();
        // At 0.1 seconds the alert is still in its wait at scale zero, so the hide must start from
        // zero and not flash up at full size first.
        StepSeconds(0.1f);
        alert.Hide();
        Step();
        Assert.True(alert.Owner.Active);
        Assert.Equal(Vector2.Zero, alert.Transform.Scale);
        StepSeconds(0.25f);
        Assert.False(alert.Owner.Active);

        alert.Hide(); // Nothing is left to hide.
        alert.Show();
        StepSeconds(0.7f);
        Assert.Equal(Vector2.One, alert.Transform.Scale);
        // The quick hide switches off within the call; the plain hide above needed stepped time.
        alert.HideQuick();
        Assert.False(alert.Owner.Active);
    }

    [Fact]
    public void Offsets_are_measured_from_where_it_was_first_shown()
    {
        var holder = Scenes.Add(new SceneObject("spot").At(10, 0));
        var alert = new MissingFoodAlert().At(0, 2);
        holder.Add(alert);

        alert.Show(new Vector2(4, 4));
        Assert.Equal(new Vector2(4, 4), alert.Transform.WorldPosition);
        // The offset counts from the first local place, 2 + 0.5 = 2.5, not from the (4, 4) it was
        // moved to in between.
        alert.Show(0.5f);
        Assert.Equal(new Vector2(0, 2.5f), alert.Transform.Position);
    }

    [Fact]
    public void One_that_is_switched_on_without_being_shown_hides_itself()
    {
        var alert = new DestroyedItemAlert();
        alert.Owner.Active = true;
        Scenes.Add(alert);
        Assert.False(alert.Owner.Active);
    }

    [Theory]
    [InlineData(GameType.Quiz, "chat")]
    [InlineData(GameType.Talk, "chat")]
    [InlineData(GameType.Onboarding, "chat")]
    [InlineData(GameType.Fuss, "fuss")]
    [InlineData(GameType.Picnic, "eat")]
    [InlineData(GameType.Gift, "gift")]
    [InlineData(GameType.Bell, "bell")]
    [InlineData(GameType.Cards, null)]
    [InlineData(GameType.None, null)]
    public void A_game_alert_shows_the_sign_of_its_game_alone(GameType game, string? sign)
    {
        var alert = Scenes.Add(new GameAlert());
        // A sign is already lit before the game under test is set, so the second call must also
        // put out the old one. For a null sign nothing may stay lit.
        alert.SetGame(GameType.Bell);
        alert.SetGame(game);
        string[] signs = ["chat", "fuss", "eat", "gift", "bell"];
        Assert.Equal(
            signs.Where(name => name == sign),
            signs.Where(name => alert.Body.FindAllBelow<SpriteRenderer>(includeInactive: true).Any(r => r.Owner.Name == name && r.Owner.Active)));
    }
}
