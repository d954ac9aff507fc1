/*
 * Turns one parsed command at a time into input for the running game and a JSON answer. Opening
 * the stage ties the game to the player's virtual clock and desktop, so time passes as the player
 * runs frames. Each command goes through Answer to Attempt, which tries Ask for the commands that
 * report something and then Act for those that do something. Failures come back as answers with
 * "ok" false, not as exceptions. The stage is static and shared by the whole process, so one
 * driver has to be disposed before the next is built.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Playtest;

/// <summary>One run of the game, from opening the stage to closing it, and the commands that play it.</summary>
internal sealed class Driver : IDisposable
{
    private const int PatienceSeconds = 60;
    private const double MostSeconds = TimeSpan.SecondsPerDay;
    /// <summary>
    /// 100 × 366 days are 52,704,000 minutes, far inside what a TimeSpan can hold, so the
    /// conversion in Ask cannot overflow.
    /// </summary>
    private const double MostMinutes = 100 * 366 * TimeSpan.MinutesPerDay;
    private const double MostNotches = 1000;

    /// <summary>
    /// Misused splits these like real commands and looks them up by their first word, so that word
    /// must match the verb handled in Ask or Act.
    /// </summary>
    private static readonly string[] Forms =
    [
        "look", "tap NAME", "tap X Y", "drag SECONDS X Y X Y ...", "wheel NOTCHES", "wheel NOTCHES X Y", "type TEXT",
        "key NAME", "back", "wait SECONDS", "until FIELD VALUE", "away MINUTES", "now", "profile", "shot FILE",
        "quit",
    ];

    private readonly Player _player;
    private readonly Observer _observer;

    public Driver(Host host, VirtualClock clock, ISceneSource scenes, IGameStatus game)
    {
        var desktop = new VirtualDesktop();
        _player = new Player(clock, desktop);
        _observer = new Observer(game);
        // The stage gets the same clock and desktop objects as the player. The frame run
        // afterwards means that the first command meets a game already under way.
        Stage.Open(host with { Clock = clock, Desktop = desktop, IsRepeatable = true }, scenes);
        _player.RunFrames(1);
    }

    /// <summary>The game has quit, on command or by itself.</summary>
    public bool IsOver { get; private set; }

    public JsonObject Answer(Instruction command)
    {
        var answer = Attempt(command);
        // IsOver lets this happen once only: a later "quit" is still carried out but does not
        // close the stage again here.
        if (Stage.WantsToQuit && !IsOver)
        {
            // Closed before it is answered, so that whoever reads the answer finds the game saved.
            Stage.Close();
            IsOver = true;
            answer["quit"] = true;
            return answer.ContainsKey("errors") ? answer : _observer.WithFaults(answer);
        }

        return answer;
    }

    public void Dispose()
    {
        // After a quit this is the second Close, so closing a closed stage must stay harmless.
        Stage.Close();
        _observer.Dispose();
    }

    private static JsonObject Failure(string error) => new() { ["ok"] = false, ["error"] = error };

    /// <summary>
    /// Gathers each form of the verb: a bare "tap" gives "Usage: tap NAME, or tap X Y". A verb
    /// without forms gets the whole list.
    /// </summary>
    private static CommandException Misused(string verb) =>
        Array.FindAll(Forms, form => Instruction.Split(form).Verb == verb) is [_, ..] forms
            ? new CommandException($"Usage: {string.Join(", or ", forms)}")
            : new CommandException($"There is no command \"{verb}\". There are: {string.Join(", ", Forms)}");

    private static double Seconds(string word) => Instruction.Number(word, "SECONDS", 0, MostSeconds);

    private static float Notches(string word) => (float)Instruction.Number(word, "NOTCHES", -MostNotches, MostNotches);

    /// <summary>
    /// The name is checked first because Enum.Parse alone would also accept numbers and
    /// comma-separated lists.
    /// </summary>
    private static Key KeyNamed(string name) => Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<Key>(name, ignoreCase: true)
        : throw new CommandException($"There is no key \"{name}\", only {string.Join(", ", Enum.GetNames<Key>())}");

    private static JsonObject Describe((Notification Notification, TimeSpan After) shown) => new()
    {
        ["title"] = shown.Notification.Title,
        ["text"] = shown.Notification.Text,
        ["minutes"] = Math.Round(shown.After.TotalMinutes, 3),
    };

    private static void Shoot(string path)
    {
        var png = Display.Capture().EncodePng();
        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, png);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandException($"The picture cannot be written to \"{path}\": {exception.Message}");
        }
    }

    private JsonObject Attempt(Instruction command)
    {
        if (IsOver && command.Verb != "quit")
        {
            return Failure("The game has quit.");
        }

        try
        {
            // Ask gives null for a verb or word count it does not know, so "look twice" falls
            // through to Act and ends there as a usage error.
            var answer = Ask(command) ?? Act(command);
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception exception)
        {
            // A misused command needs only its message; anything else keeps its type and stack
            // trace for finding the cause.
            return Failure(exception is CommandException ? exception.Message : exception.ToString());
        }
    }

    // The commands that have something to tell.
    private JsonObject? Ask(Instruction command) => (command.Verb, command.Words) switch
    {
        ("look", []) => _observer.Look(),
        ("profile", []) => _observer.Profile(),
        ("now", []) => new JsonObject { ["now"] = Time.UtcNow },
        ("away", [var minutes]) => GoAway(TimeSpan.FromMinutes(Instruction.Number(minutes, "MINUTES", 0, MostMinutes))),
        _ => null,
    };

    private JsonObject Act(Instruction command)
    {
        switch (command.Verb, command.Words)
        {
            // Must stand before the case for names, which would take these words too. Unless both
            // words are numbers, the whole rest is a name.
            case ("tap", [var x, var y]) when Instruction.IsNumber(x) && Instruction.IsNumber(y):
                _player.Tap(Instruction.Point(x, y));
                break;
            case ("tap", [_, ..]):
                _player.Tap(Observer.Aim(command.Rest));
                break;
            // After the seconds come at least two points: "drag 1 10 20 30 40" goes from (10, 20)
            // to (30, 40). An odd count of coordinates ends as a usage error.
            case ("drag", [var seconds, .. { Length: >= 4 } path]) when int.IsEvenInteger(path.Length):
                _player.Drag(Seconds(seconds), [.. path.Chunk(2).Select(pair => Instruction.Point(pair[0], pair[1]))]);
                break;
            case ("wheel", [var notches]):
                _player.TurnWheel(Notches(notches), Screen.SafeArea.Center);
                break;
            case ("wheel", [var notches, var x, var y]):
                _player.TurnWheel(Notches(notches), Instruction.Point(x, y));
                break;
            case ("type", [_, ..]):
                _player.Type(Input.WantsText ? command.Rest : throw new CommandException("No field has the keyboard."));
                break;
            case ("key", [var name]):
                _player.Press(KeyNamed(name));
                break;
            case ("back", []):
                _player.Press(Key.Back);
                break;
            case ("wait", [var seconds]):
                _player.Wait(Seconds(seconds));
                break;
            case ("until", [var field, _, ..]):
                // Splitting the rest once more takes off the field, so a value may consist of
                // several words.
                WaitUntil(field, Instruction.Split(command.Rest).Rest);
                break;
            case ("shot", [_, ..]):
                Shoot(command.Rest);
                break;
            case ("quit", []):
                Stage.Quit();
                break;
            default:
                throw Misused(command.Verb);
        }

        return [];
    }

    private JsonObject GoAway(TimeSpan time) =>
        new() { ["notifications"] = new JsonArray([.. _player.GoAway(time).Select(Describe)]) };

    private void WaitUntil(string field, string value)
    {
        // The field is read before any frame runs, so a value already there costs no game time.
        for (var frames = 0; !_observer.Holds(field, value); frames++)
        {
            // Patience is counted in frames, not real time, so a slow machine gives up at the same
            // point of the game.
            if (frames == PatienceSeconds * Player.FrameRate || Stage.WantsToQuit)
            {
                var end = Stage.WantsToQuit ? "before the game quit" : $"within {PatienceSeconds} seconds";
                throw new CommandException(
                    $"No {field} \"{value}\" came {end}. Found instead: {Observer.Listed(_observer.Read(field))}.");
            }

            _player.RunFrames(1);
        }
    }
}
