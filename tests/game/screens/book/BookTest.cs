namespace Tamsel.Tests;

/// <summary>A running game with a collection to look at in the book.</summary>
public abstract class BookTest : ScreenTest
{
    protected static CreatureBookView Book => CreatureBookState.View!;

    protected static PageFooter Footer => App.StateMachine.Footer!;

    /// <summary>Starts as a player who has been asked for a review already, which leaving the book would do.</summary>
    protected void BeginAsked(params (string Path, string Text)[] files)
    {
        Begin(files);
        RateMe.HasReviewed = true;
    }

    /// <summary>An entry of the collection, with photos on disk that show a colour of their own.</summary>
    protected static CollectionItem Visited(string id, float bond = 20, int timesMet = 1, int photos = 0)
    {
        var entry = Profile.Collection.FindOrAdd(id);
        (entry.Bond, entry.TimesMet, entry.TimesVisited) = (bond, timesMet, 1);
        entry.FirstMet = new DateTime(2026, 2, 20);
        for (var i = 0; i < photos; i++)
        {
            var photo = Texture.Paint(640, 640, painter => painter.Fill(new Rect(0, 0, 640, 640), Palette.Leaf));
            Assert.True(FileManager.Photos.SavePhoto(photo, Profile.Id, id, entry.ScreenshotCounter));
            entry.ScreenshotIds.Add(entry.ScreenshotCounter++);
        }

        return entry;
    }

    protected static void OpenBook()
    {
        Tap(Footer.CreatureBook);
        StepUntil(() => CreatureBookState.View is { IsRebuilding: false });
        StepSeconds(1);
    }

    protected static CreatureBookSelection CardOf(string id) =>
        Book.Pages.OfType<CreatureBookPage>().SelectMany(page => page.Selections).Single(card => card.CreatureId == id);
}
