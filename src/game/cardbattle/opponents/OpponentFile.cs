using System.Text.Json.Serialization;

namespace Tamsel.DragonCards.Data;

/// <summary>
/// One card opponent as authored in data/cardbattle/opponents: a picture for the card players' rig, the key of its name,
/// the rig's animation for each of <see cref="OpponentProfile.Animation"/>, and the keys of its speech lines. A set that
/// is left out speaks the game's plain lines.
/// </summary>
public sealed record OpponentFile(string Name)
{
    public const string Folder = "cardbattle/opponents";
    public const string RigPath = $"{Folder}/rig.json";

    [JsonIgnore]
    public string Id { get; private init; } = "";

    /// <summary>By <see cref="OpponentProfile.Animation"/>; those beyond the end play the first.</summary>
    public string[] Animations { get; set; } = ["Idle"];

    /// <summary>How large the figure stands in its frame.</summary>
    public float Scale { get; set; } = 1;

    public string[] YouWin { get; set; } =
        ["DC_GAME_OPP_SPEECH_PLAYERWIN1", "DC_GAME_OPP_SPEECH_PLAYERWIN2", "DC_GAME_OPP_SPEECH_PLAYERWIN3"];

    public string[] YouLose { get; set; } =
        ["DC_GAME_OPP_SPEECH_PLAYERLOSE1", "DC_GAME_OPP_SPEECH_PLAYERLOSE2", "DC_GAME_OPP_SPEECH_PLAYERLOSE3"];

    public string[] YouDraw { get; set; } = ["DC_GAME_OPP_SPEECH_DRAW"];

    public string[] Choose { get; set; } = ["DC_GAME_OPP_SPEECH_CHOOSE3"];

    public string[] Ready { get; set; } = ["DC_GAME_OPP_SPEECH_READY"];

    /// <summary>Formats with {0} for the turn's number.</summary>
    public string[] Ready2 { get; set; } = ["DC_GAME_OPP_SPEECH_READY2"];

    public string[] Pick { get; set; } = ["DC_GAME_OPP_SPEECH_PICK1"];

    public string[] PickAnother { get; set; } = ["DC_GAME_OPP_SPEECH_PICKANOTHER"];

    public string[] LetsBattle { get; set; } = ["DC_GAME_OPP_SPEECH_LETSBATTLE"];

    public string[] Impact { get; set; } =
        ["DC_GAME_OPP_SPEECH_POW", "DC_GAME_OPP_SPEECH_WHOAH", "DC_GAME_OPP_SPEECH_OOF"];

    public string[] Shuffle { get; set; } = ["DC_GAME_OPP_SPEECH_RESHUFFLE"];

    public static string PathOf(string id) => $"{Folder}/{id}.json";

    public static OpponentFile Load(string id) => Content.Data(PathOf(id), OpponentJson.Forms.OpponentFile) with { Id = id };

    public static Rig Rig() => Platform.Rig.Load(RigPath);

    public Artwork Art() => Content.Art($"{Folder}/{Id}.svg");

    /// <summary>Every key that this opponent may say, for checking that each has its text.</summary>
    public IEnumerable<string> AllKeys() =>
        [Name, .. YouWin, .. YouLose, .. YouDraw, .. Choose, .. Ready, .. Ready2, .. Pick, .. PickAnother,
            .. LetsBattle, .. Impact, .. Shuffle];
}

[JsonSerializable(typeof(OpponentFile))]
internal sealed partial class OpponentJson : JsonSerializerContext
{
    public static OpponentJson Forms { get; } = new(Json.Authored());
}
