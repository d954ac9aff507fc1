using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tamsel.Playtest;
using static System.FormattableString;

namespace Tamsel.Tests;

/// <summary>
/// A story played on the real game through the playtest driver, in a data folder of its own. It fails at the first
/// step that the driver refuses or that logs an error or an exception.
/// </summary>
public abstract class Journey : IDisposable
{
    /// <summary>A Monday morning, at which journeys that set the clock begin.</summary>
    public static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>How long the game may take over any one step, or to close.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("tamsel-");
    private readonly Queue<string> _expectedErrors = [];
    private DriverProcess? _driver;
    private string[] _options = [];
    private Sight? _sight;

    /// <summary>It is there before the game starts, so that a journey can put files in it.</summary>
    public string DataFolder => _scratch.CreateSubdirectory("data").FullName;

    /// <summary>The system's culture that the game is started in, such as tr_TR.UTF-8; null for this process's.</summary>
    public string? Culture { get; init; }

    /// <summary>What is on screen after the last step.</summary>
    public Sight Seen => _sight ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The game's clock after the last step.</summary>
    public DateTime Now { get; private set; }

    /// <summary>The profile in play, in its saved form.</summary>
    public JsonNode? Profile => Do("profile")["profile"];

    /// <summary>The game has quit, by itself or on request.</summary>
    public bool HasQuit => _driver is null;

    public void Dispose()
    {
        try
        {
            // What goes wrong while the game closes is part of the journey too.
            if (_sight is not null)
            {
                Quit();
            }

            Assert.True(_expectedErrors.Count == 0, $"Never logged: {string.Join(", ", _expectedErrors)}");
        }
        finally
        {
            Kill();
            _scratch.Delete(recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Starts the game, with any of the driver's options such as "--language", "de".</summary>
    public void Start(params string[] options)
    {
        Assert.True(HasQuit, "The game is running already.");
        _options = options;
        _driver = new DriverProcess(["--data-dir", DataFolder, .. options], Patience, Culture);
        Look();
    }

    /// <summary>
    /// Starts as a player who has answered the age question and finished the tutorial, with whatever else the profile
    /// is given, and waits for the title screen.
    /// </summary>
    public void StartAsRegular(Action<Profile>? prepare = null, params string[] options)
    {
        BringSavedGame(prepare);
        File.WriteAllText(Path.Combine(DataFolder, "Settings.json"), """{ "AgeGate_HaveInformation": 1 }""");
        Start(options);
        Until("screen", nameof(MapSelectState));
    }

    /// <summary>
    /// Puts a player's profile in the synced folder, as another computer leaves it: the tutorial behind, and whatever
    /// else it is given.
    /// </summary>
    public void BringSavedGame(Action<Profile>? prepare = null)
    {
        var json = GameStatics.Borrow(() =>
        {
            var profile = new Profile(PlayerProfile.Profile.Slot)
            {
                OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(_ => int.MaxValue)],
                Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
            };
            prepare?.Invoke(profile);
            return FileManager.UserProfile.SerializeProfile(profile);
        });
        SafeFile.Write(Path.Combine(DataFolder, "Cloud", "PlayerProfile0"), Encoding.UTF8.GetBytes(json));
    }

    /// <summary>Quits if need be, and starts again with the same folder and options. The clock goes on.</summary>
    public void Restart(TimeSpan later = default)
    {
        if (!HasQuit)
        {
            Quit();
        }

        var given = Array.IndexOf(_options, "--now");
        string[] others = given < 0 ? _options : [.. _options[..given], .. _options[(given + 2)..]];
        Start([.. others, "--now", Invariant($"{Now + later:O}")]);
    }

    public void Quit() => Do("quit");

    /// <summary>Ends the game as a power cut does.</summary>
    public void Kill()
    {
        _driver?.Dispose();
        (_driver, _sight) = (null, null);
    }

    /// <summary>Taps each in turn, as soon as it is within reach.</summary>
    public void Tap(params string[] targets)
    {
        foreach (var target in targets)
        {
            Until("target", target);
            Do($"tap {target}");
        }
    }

    public void Tap(int x, int y) => Do(Invariant($"tap {x} {y}"));

    public void Drag(double seconds, params (int X, int Y)[] points) =>
        Do(Invariant($"drag {seconds} {string.Join(' ', points.Select(point => Invariant($"{point.X} {point.Y}")))}"));

    public void Back() => Do("back");

    public void Wait(double seconds) => Do(Invariant($"wait {seconds}"));

    public void Until(string field, string value) => Do($"until {field} {value}");

    /// <summary>Leaves the game in the background, and gives the texts of the notifications that it showed.</summary>
    public string[] GoAway(TimeSpan time)
    {
        var answer = Do(Invariant($"away {time.TotalMinutes}"));
        return [.. answer["notifications"]!.AsArray().Select(shown => $"{shown!["text"]}")];
    }

    /// <summary>The screen as a PNG.</summary>
    public byte[] Shot()
    {
        var file = Path.Combine(_scratch.FullName, "shot.png");
        Do($"shot {file}");
        return File.ReadAllBytes(file);
    }

    /// <summary>A file of the game's data as it ships, such as "GameData.json".</summary>
    public static JsonNode Shipped(string path) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", path)))!;

    /// <summary>The experience at which a player reaches that level.</summary>
    public static int LevelXp(int level) => (int)Shipped("GameData.json")["player_levels"]!.AsArray()
        .Single(row => (int)row!["value"]! == level)!["xp"]!;

    /// <summary>The profile as the game last wrote it to the cloud folder, read without the game's help.</summary>
    public JsonNode StoredProfile() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "Cloud", "PlayerProfile0")))!;

    /// <summary>Waits on the title screen until the map's button answers, which it does once the intro is over.</summary>
    public void EnterTheMap(string map = "Wilderness Map")
    {
        Until("screen", nameof(MapSelectState));
        WaitUntilEnabled(map);
        Tap(map);
    }

    /// <summary>Waits until the target is within reach and answers.</summary>
    public void WaitUntilEnabled(string target)
    {
        for (var waited = 0; !Seen.Targets.Any(seen => seen is { Enabled: true } && seen.Name == target); waited++)
        {
            Assert.True(waited < 60, $"\"{target}\" never became usable.");
            Wait(0.5);
        }
    }

    /// <summary>In a location: buys the barrow's second decoration for the first spot, and the stall's second food.</summary>
    public void FurnishWithThePinwheelAndASandwich()
    {
        Tap("Shop");
        Wait(1.5);
        Tap("Cell#2");
        Wait(0.5);
        Tap("Buy");
        Until("screen", "PlaceRegularItemState");
        Tap("item spot 0");
        Until("screen", "LocationState");
        Tap("food spot 0");
        Until("screen", "PerishableStoreState");
        Wait(1.5);
        Tap("Cell#2");
        Wait(0.5);
        Tap("Buy");
        Until("screen", "LocationState");
    }

    /// <summary>The next error or exception in the log must have these words in it, and is then no failure.</summary>
    public void ExpectError(string words) => _expectedErrors.Enqueue(words);

    /// <summary>The close-up's state while a game of that kind is played.</summary>
    public static string PlayedBy(GameType game) => game switch
    {
        GameType.Fuss => "FussGame",
        GameType.Picnic => "PicnicGame",
        GameType.Bell => "BellGame",
        GameType.Gift => "KidStoreGame",
        _ => "ChatGameQuestion",
    };

    /// <summary>Plays a game of the close-up by mouse, once it has begun. A gift depends on the child's wares.</summary>
    public void PlayGame(GameType game)
    {
        switch (game)
        {
            case GameType.Fuss:
                Drag(6, [.. Enumerable.Range(0, 40).Select(i => (i % 2 == 0 ? 300 : 780, 1000))]);
                break;
            case GameType.Picnic:
                Drag(1, (540, 1650), (560, 1600), (560, 1200), (540, 900), (540, 850));
                break;
            case GameType.Bell:
                Tap(540, 1000);
                break;
            case GameType.Talk or GameType.Quiz:
                // Any answer will do; a response goes on at a click until the talk says goodbye.
                while (!Seen.Names.Contains("Goodbye"))
                {
                    if (Seen.Names.Contains("Answer1"))
                    {
                        Tap("Answer1");
                    }
                    else
                    {
                        Tap(540, 1000);
                    }
                }

                Tap("Goodbye");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(game), game, "There is no one way to play it.");
        }
    }

    /// <summary>Waits for the end of a visit: bond and experience are given by the time the present is offered.</summary>
    public void PlayToTheReward()
    {
        for (var i = 0; i < 60 && Seen.Play is not ("RewardClaimedState" or "BonusRewardBoxState"); i++)
        {
            Wait(0.5);
        }

        Assert.Contains(Seen.Play, new[] { "RewardClaimedState", "BonusRewardBoxState" });
    }

    /// <summary>Called with what is on screen after every step.</summary>
    protected virtual void Saw(Sight sight, string after)
    {
    }

    /// <summary>Any command of the driver's, and its answer.</summary>
    public JsonNode Do(string command)
    {
        var answer = Ask(command);
        if (!HasQuit)
        {
            Look(after: command);
        }

        return answer;
    }

    private void Look(string after = "the start")
    {
        Now = (DateTime)Ask("now")["now"]!;
        var answer = HasQuit ? null : Ask("look", after);
        _sight = answer?.Deserialize<Sight>(JsonSerializerOptions.Web);
        if (_sight is not null)
        {
            Saw(_sight, after);
        }
    }

    private JsonObject Ask(string command, string? step = null)
    {
        Assert.False(HasQuit, $"The game is not running, so it cannot take \"{command}\".");

        // Until the answer proves good, there is no game to close politely.
        _sight = null;
        var answer = Answer(command);
        if (!(bool)answer["ok"]!)
        {
            var logged = answer["quit"] is null ? Answer("look") : answer;
            Assert.Fail(string.Join("\n", [$"{command}: {answer["error"]}", .. FaultsIn(logged)]));
        }

        foreach (var fault in FaultsIn(answer))
        {
            var isExpected = _expectedErrors.TryDequeue(out var words) && fault.Contains(words);
            Assert.True(isExpected, $"Logged during {step ?? command}: {fault}");
        }

        if (answer["quit"] is not null)
        {
            Assert.Equal(0, _driver!.Finish().ExitCode);
            Kill();
        }

        return answer;
    }

    private JsonObject Answer(string command) => _driver!.Ask(command)
        ?? throw new InvalidOperationException($"The driver ended before \"{command}\": {_driver.Finish()}");

    private static IEnumerable<string> FaultsIn(JsonNode answer) =>
        new[] { answer["exceptions"], answer["errors"] }
            .SelectMany(list => list?.AsArray() ?? [])
            .Select(fault => $"{fault}");
}
