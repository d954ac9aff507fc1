using System.Globalization;
using System.Text.Json.Nodes;
using Tamsel.Playtest;
using static System.FormattableString;

namespace Tamsel.Monkey;

/// <summary>
/// A player who does anything at all: taps what can be tapped and what cannot, drags, presses back, waits, goes away
/// for minutes or weeks, and closes the game. After every action it checks that nothing was logged as an error, that
/// no balance went below nothing, and that no item was made or lost that the action cannot explain; and now and then,
/// that the way back to the map or a location is still open.
/// </summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>How long it may wander before it sets out to find the way home.</summary>
    public const int Wandering = 60;

    /// <summary>
    /// How many steps the way home may take, going back and taking ways out. A card duel has no way out but to play it
    /// to its end, which takes a good many.
    /// </summary>
    public const int WayHome = 300;

    private static readonly string[] Homes = ["MapSelectState", "MapState", "LocationState"];

    // The screens and states that hand out items, of any number.
    private static readonly string[] Prizes = ["MissionPrizeState", "LadderState"];

    // Tried first on the way home.
    private static readonly string[] WaysOut =
        ["Back", "Close", "OK", "Continue", "Collect", "Skip", "No", "No review", "Not now", "Back to the title", "Done"];

    // Taken on the way home only when nothing else is there: each leads further in.
    private static readonly string[] WaysIn = ["Menu", "Play"];

    // Never taken on the way home: each pays to play again a match that is lost, and left alone, its countdown ends it.
    private static readonly string[] Retries = ["Retry Advert", "Retry Currency"];

    private static readonly string[] Reported = ["exceptions", "errors"];

    private static readonly Instruction Look = Instruction.Read("look")!.Value;
    private static readonly Instruction ShowProfile = Instruction.Read("profile")!.Value;

    private readonly Trail _trail;
    private readonly Host _host;
    private readonly VirtualClock _clock;
    private DataFolder _folder;
    private Driver _driver;
    private JsonObject _seen = [];
    private Ledger? _ledger;
    private int _sinceHome;

    // Where each command comes from: the player's own choice, or the trail being played again, which runs out.
    private Func<Func<string>, string?> _next = choice => choice();
    private bool _spent;

    public Monkey(string folder, Trail trail)
    {
        _trail = trail with { Commands = [] };
        Beginnings.Prepare(trail.Beginning, folder, trail.Start.UtcDateTime);
        _host = new Host { DataFolder = folder, Seed = trail.Seed, IsRepeatable = true };
        _clock = new VirtualClock(trail.Start);
        Statics.Reset();
        _folder = DataFolder.Claim(folder, _clock);
        _driver = new Driver(_host, _clock, new GameScenes(), new GameStatus());
    }

    /// <summary>What it has done so far.</summary>
    public Trail Trail => _trail;

    /// <summary>Each screen and state of play that it has been on.</summary>
    public SortedSet<string> Places { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays that many random actions, and gives the first fault, if any.</summary>
    public Fault? Play(int actions) => Wander(() => _trail.Commands.Count < actions);

    /// <summary>
    /// Gives the same commands again, and the first fault that they lead to. It wanders and sets out for home just as
    /// the run did, so that a way home which the trail's steps do not find is judged a dead end here too.
    /// </summary>
    public Fault? Replay(IEnumerable<string> commands)
    {
        var given = new Queue<string>(commands);
        _next = _ => given.TryDequeue(out var command) ? command : null;
        return Wander(() => !_spent);
    }

    /// <summary>Writes the screen as it is now to a PNG.</summary>
    public void Shoot(string path) => _driver.Answer(Instruction.Read($"shot {path}")!.Value);

    public void Dispose()
    {
        _driver.Dispose();
        _folder.Dispose();
    }

    private static int Number(Random random, int least, int most) => random.Next(least, most + 1);

    private static IEnumerable<JsonNode> Targets(JsonObject look) =>
        look["targets"]!.AsArray().OfType<JsonNode>().Where(target => (bool)target["enabled"]!);

    private Fault? Wander(Func<bool> more)
    {
        var random = new Random(_trail.Seed);
        var fault = Check();
        while (fault is null && more())
        {
            fault = ++_sinceHome > Wandering ? GoHome(random) : Take(() => Choose(random));
        }

        return fault;
    }

    private Fault? Take(Func<string> choice)
    {
        if (_next(choice) is { } command)
        {
            return Do(command);
        }

        _spent = true;
        return null;
    }

    private Fault? Do(string command)
    {
        _trail.Commands.Add(command);
        if (Instruction.Read(command) is { Verb: Trail.Restart, Words: [var minutes] })
        {
            Restart(TimeSpan.FromMinutes(double.Parse(minutes, CultureInfo.InvariantCulture)));
        }
        else
        {
            var answer = _driver.Answer(Instruction.Read(command)!.Value);
            if (!(bool)answer["ok"]!)
            {
                return Failed($"It was refused: {answer["error"]}");
            }

            if (Logged(answer) is { } logged)
            {
                return Failed(logged);
            }

            if (_driver.IsOver)
            {
                // It quit by itself, or a way out of the game was taken: the player starts it again.
                Restart(TimeSpan.Zero);
            }
        }

        return Check();
    }

    /// <summary>What the screen shows now, and whether the action that led here did something it should not.</summary>
    private Fault? Check()
    {
        var before = _seen;
        _seen = _driver.Answer(Look);
        if (Logged(_seen) is { } logged)
        {
            return Failed(logged);
        }

        Places.Add($"{_seen["screen"]} {_seen["play"]}".Trim());
        if (Homes.Contains((string?)_seen["screen"]))
        {
            _sinceHome = 0;
        }

        if (_driver.Answer(ShowProfile)["profile"] is not { } profile)
        {
            return null;
        }

        var ledger = Ledger.Read(profile);
        var prize = new[] { before, _seen }.Any(look => Prizes.Contains((string?)look["screen"])
            || Prizes.Contains((string?)look["play"]));
        var fault = _ledger is { } last ? ledger.Fault(last, prize) : ledger.Fault(ledger, prize: true);
        _ledger = ledger;
        return fault is null ? null : Failed(fault);
    }

    private Fault Failed(string text) => new(
        _trail.Commands.Count, _trail.Commands.LastOrDefault() ?? "start", $"On {_seen["screen"]} {_seen["play"]}: {text}");

    private static string? Logged(JsonObject answer) =>
        Reported.SelectMany(field => answer[field]?.AsArray() ?? [])
            .Select(entry => (string?)entry).FirstOrDefault() is { } text ? $"Logged: {text}" : null;

    private void Restart(TimeSpan later)
    {
        // The log's writer goes with the statics, and is taken on again.
        _driver.Dispose();
        _folder.Dispose();
        Statics.Reset();
        _clock.Advance(later);
        _folder = DataFolder.Claim(_host.DataFolder, _clock);
        _driver = new Driver(_host, _clock, new GameScenes(), new GameStatus());
    }

    private string Choose(Random random)
    {
        var targets = Targets(_seen).ToArray();
        var (width, height) = (Screen.Width, Screen.Height);
        var roll = random.Next(100);
        return roll switch
        {
            < 50 when targets.Length > 0 => $"tap {targets[random.Next(targets.Length)]["name"]}",
            < 62 => Invariant($"tap {random.Next(width)} {random.Next(height)}"),
            < 70 => Drag(random, targets, width, height),
            < 72 => Invariant($"wheel {Number(random, -5, 5)} {random.Next(width)} {random.Next(height)}"),
            < 82 => "back",
            < 91 => Invariant($"wait {Number(random, 1, 40) / 4.0}"),
            < 95 => Invariant($"away {Number(random, 1, 120)}"),
            < 97 => Invariant($"away {Number(random, 2, 48) * 60}"),
            < 98 => Invariant($"away {Number(random, 7, 42) * 24 * 60}"),
            _ => Invariant($"{Trail.Restart} {(random.Next(2) == 0 ? 0 : Number(random, 1, 600))}"),
        };
    }

    // From a target or anywhere, along a few points, or held on one spot.
    private static string Drag(Random random, JsonNode[] targets, int width, int height)
    {
        var start = targets.Length > 0 && random.Next(2) == 0
            ? targets[random.Next(targets.Length)] is var target ? ((int)target["x"]!, (int)target["y"]!) : default
            : (random.Next(width), random.Next(height));
        List<(int X, int Y)> points = [start];
        if (random.Next(5) == 0)
        {
            points.Add(start);
        }
        else
        {
            points.AddRange(Enumerable.Range(0, Number(random, 1, 3)).Select(_ => (random.Next(width), random.Next(height))));
        }

        return Invariant($"drag {Number(random, 1, 12) / 4.0} {string.Join(' ', points.Select(p => Invariant($"{p.X} {p.Y}")))}");
    }

    /// <summary>
    /// Goes back, takes a way out, or taps whatever else is there, in turn, until the map or a location shows, or the
    /// tutorial, which may hold the player to one thing at a time, moves on. A screen that no such path leaves is a
    /// dead end.
    /// </summary>
    private Fault? GoHome(Random random)
    {
        var (from, lesson) = ($"{_seen["screen"]} {_seen["play"]}".Trim(), (string?)_seen["tutorial"]);
        for (var step = 0; step < WayHome; step++)
        {
            var targets = Targets(_seen).Where(target => !Retries.Contains((string)target["name"]!)).ToArray();
            var onwards = targets.Where(target => !WaysIn.Contains((string)target["name"]!)
                && !((string)target["name"]!).StartsWith("Opponent ", StringComparison.Ordinal)).ToArray();

            // At the card table, a card from the hand along the bottom plays the match on towards its end.
            var hand = onwards.Where(target => ((string)target["name"]!).StartsWith("Card ", StringComparison.Ordinal))
                .MaxBy(target => (int)target["y"]!);
            var way = targets.Select(target => (string)target["name"]!).FirstOrDefault(WaysOut.Contains);
            string Command() => (step % 3, way) switch
            {
                (0, _) => "back",
                (1, { }) => $"tap {way}",
                _ when hand is not null => $"tap {hand["name"]}",
                _ when onwards.Length > 0 => $"tap {onwards[random.Next(onwards.Length)]["name"]}",
                _ when targets.Length > 0 => $"tap {targets[random.Next(targets.Length)]["name"]}",
                _ => "wait 1",
            };
            if ((Take(Command) ?? Take(() => "wait 1")) is { } fault)
            {
                return fault;
            }

            if (_spent)
            {
                return null;
            }

            if (_sinceHome == 0 || (lesson is not null && (string?)_seen["tutorial"] != lesson))
            {
                _sinceHome = 0;
                return null;
            }
        }

        return Failed($"There is no way back from {from} to the map or a location: {Observer.Listed(Targets(_seen).Select(
            target => (string)target["name"]!))} within reach.");
    }
}
