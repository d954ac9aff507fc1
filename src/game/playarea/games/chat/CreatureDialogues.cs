using System.Text.Json.Serialization;

namespace Tamsel.PlayArea.Chat;

/// <summary>
/// A set of talks, quizzes and invitations to play, which a family of creatures or a single one draws on. It is a file
/// of <c>data/creatures/dialogues/</c>, named for the set, as docs/creatures.md says.
/// </summary>
public sealed class CreatureDialogues
{
    private static readonly CreatureDialogues None = new();

    /// <summary>What it asks before each game, if anything; a creature that does not ask begins at once.</summary>
    public Dictionary<GameType, Question> Intros { get; set; } = [];

    public DialogList.WeightedDialog[] Talks { get; set; } = [];

    public DialogList.WeightedDialog[] Quizzes { get; set; } = [];

    /// <summary>The talk with which the tutorial introduces the games.</summary>
    public Question? Onboarding { get; set; }

    [JsonIgnore]
    public DialogList AvailableChats => field ??= new DialogList(Talks);

    [JsonIgnore]
    public DialogList AvailableQuizzes => field ??= new DialogList(Quizzes);

    /// <summary>The set of that name; a creature whose set has no file has nothing to say.</summary>
    public static CreatureDialogues Load(string name)
    {
        var path = $"creatures/dialogues/{name}.json";
        return Content.Exists(path) ? Content.Data(path, DialogueJson.Forms.CreatureDialogues) : None;
    }

    public Question? GetGameIntro(GameType game) => Intros.GetValueOrDefault(game);
}
