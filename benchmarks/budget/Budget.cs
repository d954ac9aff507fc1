/*
 * Measures the game against replayed Skia pictures and writes a table of figures and limits.
 * Without arguments Run goes to Report, which plays one long game in its own process and starts
 * this program again, through Child, for measures that need a fresh one. A child answers on
 * standard output with the line "drawn" or a "memory" line, which Child parses. Pictures pass
 * between children as files, so a game measure must run before the bare measure that reads its
 * picture. The report goes to the console and to budget.md.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection.PortableExecutable;
using SkiaSharp;
using static System.FormattableString;

namespace Tamsel.Benchmarks;

/// <summary>
/// How the game stands against a bare Skia loop that draws the same pictures, in one run: the first frame, the busiest
/// place, memory, changes of scene, the slowest frame of play, and what an idle frame allocates. The bare loop replays
/// the very frame the game drew, recorded as Skia's own list of drawing, so both put the same images on the screen.
/// </summary>
internal static class Budget
{
    /// <summary>
    /// The row's label says "median of 5" in plain text, so the two must change together.
    /// </summary>
    private const int Starts = 5;
    private const int Pairs = 120;
    /// <summary>
    /// The labels below say 200, and the trends count on a sample every 10 changes.
    /// </summary>
    private const int SceneChanges = 200;
    /// <summary>
    /// Milliseconds in a frame at 24 a second, about 41.7.
    /// </summary>
    private const float Budgeted = 1000f / 24;

    /// <summary>
    /// Each pattern fixes the number of arguments too, so a known measure with one missing ends in
    /// the exception.
    /// </summary>
    public static int Run(string[] args) => args switch
    {
        ["prepare", var folder] => Prepare(folder),
        ["first-game", var folder, var picture] => FirstGame(folder, picture),
        ["first-bare", var picture] => FirstBare(picture),
        ["memory-game", var folder, var place, var picture] => MemoryGame(folder, Enum.Parse<LocationId>(place), picture),
        ["memory-bare", var picture] => MemoryBare(picture),
        [] => Report(),
        _ => throw new ArgumentException($"Unknown measure: {string.Join(' ', args)}"),
    };

    private static int Report()
    {
        var scratch = Directory.CreateTempSubdirectory("tamsel-budget-run-").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(scratch, "prepared")).FullName;
        Child(["prepare", folder]);
        var lines = new List<string>
        {
            $"Tamsel against a bare Skia loop, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores, "
                + Invariant($"load average {Load()} at the start, {LateGame.Width}x{LateGame.Height} pixels, ")
                + (IsPrecompiled() ? "the game's code compiled ahead as it is published" : "the game's code compiled as it runs"),
            "",
            "| measure | game | bare | figure | limit | |",
            "|---|---|---|---|---|---|",
        };

        // A missed limit shows only in the last column; it neither stops the run nor changes the
        // exit code.
        void Add(string measure, string game, string bare, string figure, string limit, bool passes) =>
            lines.Add($"| {measure} | {game} | {bare} | {figure} | {limit} | {(passes ? "ok" : "MISSED")} |");

        // The first frame, from starting a process to having drawn it; the bare one draws the game's first picture.
        var firstPicture = Path.Combine(scratch, "first.skp");
        // This start only records the picture that the bare starts need, and its time is dropped.
        Child(["first-game", Copy(folder, scratch), firstPicture]);
        var (gameStarts, bareStarts) = (new List<double>(), new List<double>());
        for (var start = 0; start < Starts; start++)
        {
            // Every start gets a fresh copy of the prepared folder, so nothing that one start
            // saves is there for the next. Game and bare take turns, so a drift in the machine's
            // load touches both.
            gameStarts.Add(Child(["first-game", Copy(folder, scratch), "-"]).Drawn);
            bareStarts.Add(Child(["first-bare", firstPicture]).Drawn);
        }

        var (firstGame, firstBare) = (Median(gameStarts), Median(bareStarts));
        Add("first frame, process start to drawn (ms, median of 5)", Ms(firstGame), Ms(firstBare),
            Times(firstGame / firstBare), "1.5x", firstGame <= 1.5 * firstBare);

        // The one game this process may run, as the game's statics are fresh only once; the other
        // games run in children.
        using var game = LateGame.Open();
        var worst = new Dictionary<string, double>();
        var moment = "the places";
        // The handler reads moment when it is called, so assigning a new name below files the
        // following frames under it. Frames during a change of scene are left out, as the closed
        // iris is measured apart.
        game.OnFrame = (took, changing) =>
        {
            if (!changing)
            {
                worst[moment] = Math.Max(worst.GetValueOrDefault(moment), took.TotalMilliseconds);
            }
        };

        // The busiest place is the one whose frames take longest.
        var places = new List<(LocationId Place, int Figures, int Items, double Game, double Bare)>();
        foreach (var place in Enum.GetValues<LocationId>())
        {
            game.Visit(place);
            // Seconds, not frames: 3 is 72 frames, which lets the place settle before the timing.
            game.Run(3);
            var (gameTimes, bareTimes) = Compare(game);
            places.Add((place, Scenes.FindAll<Skeleton>().Count, App.Profile.Locations.Find(place)!.Items.Count,
                Median(gameTimes), Median(bareTimes)));
        }

        var busiest = places.MaxBy(place => place.Game);
        Add($"busiest place, frame ({busiest.Place}: {busiest.Figures} figures, {busiest.Items} decorations; ms, median)",
            Ms(busiest.Game), Ms(busiest.Bare), Times(busiest.Game / busiest.Bare), "1.5x",
            busiest.Game <= 1.5 * busiest.Bare);

        // An idle frame in the busiest place, stepped and drawn.
        game.Visit(busiest.Place);
        game.Run(2);
        const int IdleFrames = 240;
        // Counts what all threads of the process allocate, and collections do not lower it. Over
        // 240 frames, 245,760 bytes would be exactly 1,024 a frame, which already misses the
        // limit.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            game.Run();
        }

        var idle = (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)IdleFrames;
        Add("idle frame in the busiest place, allocated (bytes)", Invariant($"{idle:0}"), "", "", "1,024",
            idle < 1024);

        // The book, and a photo of a visitor.
        moment = "the book";
        game.Tap("Book");
        game.RunUntil(() => App.StateMachine.CurrentState is CreatureBookState);
        game.Run(2);
        game.Back();
        game.RunUntil(() => App.StateMachine.CurrentState is LocationState);
        game.Run(1);
        moment = "a photo";
        game.Tap(name => name.EndsWith("new-creature", StringComparison.Ordinal));
        game.Run(3); // The footer comes back once the visitor's gift has been taken.
        game.Tap("Camera");
        game.Tap("Shutter");
        game.RunUntil(() => App.StateMachine.CurrentState is PhotoPreviewSaveState);
        game.Tap("Keep");
        game.RunUntil(() => App.StateMachine.CurrentState is PlayAreaState);
        game.Run(1);

        // Changes of scene: the iris holds closed for as long as the new place takes, and at least a frame.
        moment = "between changes of scene";
        var (holds, heaps, sets) = (new List<double>(), new List<double>(), new List<double>());
        var closed = 0.0;
        // Kept in a variable of its own, because calling game.OnFrame from inside the new handler
        // would call that handler again.
        var irisFrame = game.OnFrame;
        game.OnFrame = (took, changing) =>
        {
            irisFrame(took, changing);
            if (Scenes.Find<IrisWipe>() is { Radius: <= 0 })
            {
                // A frame cannot be shown for less than its turn: one that took 12 ms counts as
                // 41.7, and one that took 90 counts as 90.
                closed += Math.Max(took.TotalMilliseconds, Budgeted);
            }
        };
        var order = Enum.GetValues<LocationId>();
        var slowestChange = order[0];
        for (var change = 0; change < SceneChanges; change++)
        {
            closed = 0;
            game.Visit(order[change % order.Length]);
            holds.Add(closed);
            // The list already holds this change, so the test is true for a new longest hold or an
            // equal one, and the latest of equals is named.
            if (closed >= holds.Max())
            {
                slowestChange = order[change % order.Length];
            }

            // True after the 10th, 20th and so on to the 200th change, which makes 20 samples. The
            // forced collections fall between visits, outside any timed frame.
            if (change % 10 == 9)
            {
                var (heap, set) = Memory();
                (heaps, sets) = ([.. heaps, heap], [.. sets, set]);
            }
        }

        Add("longest closed iris over 200 changes (ms, paced at 24 a second)", Ms(holds.Max()), "",
            Invariant($"median {holds.Order().ElementAt(holds.Count / 2):0} ms, longest into {slowestChange}"), "300 ms",
            holds.Max() <= 300);
        var worstPlay = worst.Values.Max();
        Add("slowest frame outside changes of scene (ms)", Ms(worstPlay), "",
            string.Join(", ", worst.Select(entry => Invariant($"{entry.Key} {entry.Value:0.0}"))), Ms(Budgeted),
            worstPlay <= Budgeted);
        // Slope is per sample, or 10 changes, so ten times it is the growth per 100: 0.05 MB a
        // sample reads as +0.50. Only growth can miss the limit; a falling heap passes.
        Add("managed heap over 200 changes (MB, every 10th)", Invariant($"{heaps[0]:0.0} to {heaps[^1]:0.0}"), "",
            Invariant($"trend {Slope(heaps) * 10:+0.00;-0.00} MB per 100 changes"), "flat",
            Slope(heaps) * 10 < 1);
        Add("working set over 200 changes (MB, every 10th)", Invariant($"{sets[0]:0} to {sets[^1]:0}"), "",
            Invariant($"trend {Slope(sets) * 10:+0.0;-0.0} MB per 100 changes"), "flat", Slope(sets) * 10 < 5);

        // Memory, each in a process of its own, in the busiest place after it has settled.
        var busyPicture = Path.Combine(scratch, "busy.skp");
        // This child writes the busy picture that the next one replays, so the two cannot change
        // places.
        var gameMemory = Child(["memory-game", Copy(folder, scratch), busiest.Place.ToString(), busyPicture]);
        var bareMemory = Child(["memory-bare", busyPicture]);
        Add("working set in the busiest place (MB)", Invariant($"{gameMemory.WorkingSet:0}"),
            Invariant($"{bareMemory.WorkingSet:0}"), Invariant($"+{gameMemory.WorkingSet - bareMemory.WorkingSet:0} MB"),
            "+150 MB", gameMemory.WorkingSet - bareMemory.WorkingSet <= 150);
        // Has no limit and is listed for information, hence the fixed pass.
        Add("managed heap in the busiest place (MB)", Invariant($"{gameMemory.Heap:0.0}"),
            Invariant($"{bareMemory.Heap:0.0}"), "", "", passes: true);

        lines.Add("");
        lines.AddRange(places.Select(place => Invariant(
            $"- {place.Place}: {place.Figures} figures, {place.Items} decorations, frame {place.Game:0.00} ms, bare {place.Bare:0.00} ms")));
        lines.Add("");
        lines.Add("Every 10th change of scene, managed heap and working set in MB:");
        lines.Add(string.Join(", ", heaps.Zip(sets, (heap, set) => Invariant($"{heap:0.0}/{set:0}"))));
        lines.Add("");
        lines.Add(Invariant($"Load average {Load()} at the end."));
        // The long game is still open here, but its folder is a temporary one of its own outside
        // scratch.
        Directory.Delete(scratch, recursive: true);
        var report = string.Join('\n', lines);
        Console.WriteLine(report);
        var results = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "results")).FullName;
        File.WriteAllText(Path.Combine(results, "budget.md"), report + "\n");
        return 0;
    }

    /// <summary>The game's frames and the bare replays of them, one after the other.</summary>
    private static (List<double> Game, List<double> Bare) Compare(LateGame game)
    {
        var (gameTimes, bareTimes) = (new List<double>(), new List<double>());
        // Recording steps the game by a frame. The picture then stays the same for all pairs while
        // the game moves on.
        using var picture = game.Record();
        for (var pair = 0; pair < Pairs; pair++)
        {
            // The game's time covers stepping and drawing, the bare time drawing alone, so the
            // ratio charges the game for its logic as well.
            gameTimes.Add(game.Run().TotalMilliseconds);
            var start = Stopwatch.GetTimestamp();
            DrawBare(game.Window.Canvas, picture);
            bareTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return (gameTimes, bareTimes);
    }

    private static void DrawBare(SKCanvas canvas, SKPicture picture)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawPicture(picture);
    }

    private static int Prepare(string folder)
    {
        // Not owned, so closing the game leaves the furnished folder for the copies.
        using var game = LateGame.Furnished(folder, isOwned: false);
        return 0;
    }

    private static int FirstGame(string folder, string picture)
    {
        using var game = LateGame.OpenOn(folder);
        game.Run();
        // Told before any recording, so that the parent's clock leaves the recording out.
        Console.WriteLine("drawn");
        if (picture != "-")
        {
            using var recorder = new SKPictureRecorder();
            // Draws again without a step in between, so the picture shows the state of the frame
            // just timed.
            Display.Draw(recorder.BeginRecording(new SKRect(0, 0, LateGame.Width, LateGame.Height)),
                LateGame.Width, LateGame.Height);
            Save(recorder.EndRecording(), picture);
        }

        return 0;
    }

    private static int FirstBare(string file)
    {
        using var window = SKSurface.Create(new SKImageInfo(LateGame.Width, LateGame.Height));
        using var picture = SKPicture.Deserialize(File.OpenRead(file));
        DrawBare(window.Canvas, picture);
        // Whatever Skia still holds back is drawn before the parent hears of it.
        window.Flush();
        Console.WriteLine("drawn");
        return 0;
    }

    private static int MemoryGame(string folder, LocationId place, string file)
    {
        using var game = LateGame.OpenOn(folder);
        game.RunUntil(() => App.LoadedProfile is not null);
        game.GoAway(TimeSpan.FromHours(6));
        game.Visit(place);
        game.Run(10);
        Save(game.Record(), file);
        // The picture is written and disposed by now, and two more seconds of play follow before
        // memory is read.
        game.Run(2);
        Tell(Memory());
        return 0;
    }

    private static int MemoryBare(string file)
    {
        using var window = SKSurface.Create(new SKImageInfo(LateGame.Width, LateGame.Height));
        using var picture = SKPicture.Deserialize(File.OpenRead(file));
        // 288 frames, as many as the 10 and 2 seconds that MemoryGame runs in the place.
        for (var frame = 0; frame < 12 * 24; frame++)
        {
            DrawBare(window.Canvas, picture);
        }

        Tell(Memory());
        return 0;
    }

    private static void Save(SKPicture picture, string file)
    {
        using (picture)
        using (var output = File.Create(file))
        {
            picture.Serialize(output);
        }
    }

    /// <summary>
    /// Child splits this line at spaces and parses it with the invariant culture, so the format
    /// here and the pattern there must agree.
    /// </summary>
    private static void Tell((double Heap, double WorkingSet) memory) =>
        Console.WriteLine(Invariant($"memory {memory.Heap} {memory.WorkingSet}"));

    /// <summary>After a full collection, in megabytes.</summary>
    private static (double Heap, double WorkingSet) Memory()
    {
        // Objects with finalizers outlive the first collection; once those have run, the second
        // can free them and what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true) / 1e6, process.WorkingSet64 / 1e6);
    }

    /// <summary>Runs a measure in a new process: how long until it said it had drawn, and the memory it told.</summary>
    private static (double Drawn, double Heap, double WorkingSet) Child(string[] args)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under the dotnet host the program to run is the assembly, whose path must come before
        // its arguments.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Budget).Assembly.Location);
        }

        foreach (var arg in (string[])["budget", .. args])
        {
            start.ArgumentList.Add(arg);
        }

        // Started before the process is, so that loading the runtime counts towards the first
        // frame.
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var (drawn, heap, set) = (double.NaN, double.NaN, double.NaN);
        // Reads until the child closes its output, and only then waits for it to exit: a child
        // blocked on a full pipe would never end. Other lines are skipped, and a value that is not
        // told stays NaN.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line == "drawn")
            {
                drawn = clock.Elapsed.TotalMilliseconds;
            }
            else if (line.Split(' ') is ["memory", var heapWord, var setWord])
            {
                (heap, set) = (double.Parse(heapWord, CultureInfo.InvariantCulture),
                    double.Parse(setWord, CultureInfo.InvariantCulture));
            }
        }

        child.WaitForExit();
        return child.ExitCode == 0
            ? (drawn, heap, set)
            : throw new InvalidOperationException($"The measure {string.Join(' ', args)} failed.");
    }

    private static string Copy(string folder, string scratch)
    {
        // The folders already in scratch give the number. "prepared" is the first, so copies are
        // data-1, data-2 and on, and none may be deleted before the end or a name could return.
        var copy = Directory.CreateDirectory(Path.Combine(scratch, $"data-{Directory.GetDirectories(scratch).Length}")).FullName;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    /// <summary>
    /// Of an even count this takes the upper of the middle two: index 60 of 120. An empty list
    /// throws.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>Least squares, per sample.</summary>
    private static double Slope(List<double> values)
    {
        // For 10, 12, 14 the means are 1 and 12, the covariance sum 4 and the variance sum 2, so
        // the slope is 2 per sample. It takes at least two values, as one gives 0 / 0.
        var meanX = (values.Count - 1) / 2.0;
        var meanY = values.Average();
        var (covariance, variance) = (0.0, 0.0);
        for (var i = 0; i < values.Count; i++)
        {
            covariance += (i - meanX) * (values[i] - meanY);
            variance += (i - meanX) * (i - meanX);
        }

        return covariance / variance;
    }

    /// <summary>Whether the game's code was compiled when it was published, as a player's copy is.</summary>
    private static bool IsPrecompiled()
    {
        using var reader = new PEReader(File.OpenRead(typeof(App).Assembly.Location));
        // Code compiled ahead has a native header in the assembly. Without a CLR header the
        // comparison is with null, and so false.
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    /// <summary>
    /// The first field is the average over the last minute; systems without this file show a
    /// question mark.
    /// </summary>
    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";

    private static string Ms(double milliseconds) => Invariant($"{milliseconds:0.0}");

    private static string Times(double ratio) => Invariant($"{ratio:0.00}x");
}
