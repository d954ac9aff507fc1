using System.Text.Json.Serialization;
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.PlayArea.Chat;

/// <summary>A creature's line, how it moves while saying it, and what the player may answer.</summary>
public sealed class Question
{
    public string QuestionKey { get; set; } = "";

    /// <summary>The last one goes on until the next line.</summary>
    public Animation[] Animations { get; set; } = [Animation.TalkExplain1, Animation.Idle];

    public Answer[] Answers { get; set; } = [];

    [JsonIgnore]
    public string Text => Localised(QuestionKey);

    private static string Localised(string key) => LocalizationManager.Text(key);

    /// <summary>One of the player's answers, the creature's response to it, and where the talk goes then.</summary>
    public sealed class Answer
    {
        public string AnswerKey { get; set; } = "";

        public string ResponseKey { get; set; } = "";

        public Animation[] Animations { get; set; } = [Animation.TalkExplain1, Animation.Idle];

        /// <summary>None when the response ends the talk.</summary>
        public Question? NextQuestion { get; set; }

        [JsonIgnore]
        public string Text => Localised(AnswerKey);

        [JsonIgnore]
        public string Response => Localised(ResponseKey);
    }
}
