/*
 * Opens message boxes over a running game and checks that each answer acts once, whether it comes
 * from a tap or from the back key. The box is looked up in the scene each time it is asked about,
 * and the actions behind its buttons write to a shared list that shows which ran and how often.
 * Show calls are followed by a Step before any input is sent.
 */
namespace Tamsel.Tests;

public sealed class MessageBoxTests : GameTest
{
    private readonly List<string> _done = [];

    public MessageBoxTests()
    {
        Start();
        StepSeconds(1);
    }

    /// <summary>
    /// A closed box is inactive, so the search has to include inactive objects or IsShown would
    /// fail where it should be false.
    /// </summary>
    private static MessageBox Box => App.SystemMenu.Owner.Parent!.FindBelow<MessageBox>(includeInactive: true)!;

    private static bool IsShown => Box.Owner.IsActiveInScene;

    /// <summary>
    /// Answers are numbered from 1, while the back button passed to Show counts from 0: Answer2 is
    /// back button 1.
    /// </summary>
    private static SceneObject Answer(int number) => Box.Owner.FindNamed($"Answer{number}")!;

    /// <summary>
    /// With 0 the back key picks the first button, which has no action, so the box just closes.
    /// With 1 the second acts, and with -1 the key does nothing and the box stays.
    /// </summary>
    [Theory]
    [InlineData(0, false, new string[0])]
    [InlineData(1, false, new[] { "second" })]
    [InlineData(-1, true, new string[0])]
    public void The_back_key_presses_the_chosen_button_or_nothing(int backButton, bool staysShown, string[] done)
    {
        MessageBox.Show("Leave?", onButton1: null, () => _done.Add("second"), "stay", "leave", backButton);
        Step();

        PressBack();
        // A second press must not run the action again, so the list holds it once.
        PressBack();

        Assert.Equal(staysShown, IsShown);
        Assert.Equal(done, _done);
    }

    [Fact]
    public void An_answer_that_asks_again_gets_a_box_of_its_own_and_the_back_key_with_it()
    {
        // The second question is asked from inside the first one's answer, so closing the first
        // must not close the new box or take its back key.
        MessageBox.Show("First?", () => MessageBox.Show("Second?", () => _done.Add("second"), "ok", 0), null, "a", "b", -1);
        Step();
        Tap(Answer(1));
        Step();

        Assert.True(IsShown);
        Assert.Equal("OK", Box.FindAllBelow<Label>().Select(label => label.Text).First(text => text == "OK"));
        // The new question has a single answer, so the button left from the first must be put
        // away.
        Assert.False(Answer(2).Active);

        PressBack();
        Assert.False(IsShown);
        Assert.Equal(["second"], _done);
    }

    [Fact]
    public void A_button_clicked_twice_acts_once()
    {
        MessageBox.Show("Once?", () => _done.Add("first"), () => _done.Add("second"), "a", "b", 1);
        Step();

        Tap(Answer(2));
        Tap(Answer(2));
        // By now the box has closed, so neither the second tap nor the back key may add to the
        // list.
        PressBack();

        Assert.Equal(["second"], _done);
    }

    [Fact]
    public void A_question_about_a_photo_shows_it_and_forgets_it_on_closing()
    {
        // Saved under the number 3 that the box is then asked for; a failed save would stop the
        // test here.
        Assert.True(FileManager.Photos.SavePhoto(new Texture(64, 48), Profile.Id, "Ombry", counter: 3));
        MessageBox.Show("Replace it?", "Which one?", "Ombry", photoId: 3, null, null, "no", "yes", 0);
        StepSeconds(0.5f);
        var photo = Box.FindBelow<CreatureImage>()!;
        Assert.Equal(("Ombry", 3), (photo.CreatureId, photo.PhotoId));
        Assert.Equal((64, 48), (photo.GetImage()?.Width, photo.GetImage()?.Height));
        Assert.Contains("Replace it?", Box.FindAllBelow<Label>().Select(label => label.Text));

        PressBack();
        Assert.Equal(("", -1), (photo.CreatureId, photo.PhotoId));

        MessageBox.Show("Plain", null, "ok", 0);
        Step();
        // The box is used again for a plain message, so the title of the photo question must not
        // linger.
        Assert.DoesNotContain("Replace it?", Box.FindAllBelow<Label>().Select(label => label.Text));
    }
}
