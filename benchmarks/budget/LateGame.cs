using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Tamsel.Benchmarks;

/// <summary>
/// The real game on a clock of its own, stepped and drawn every frame on a surface the size of the window, for a
/// player long into it: every place open and every spot furnished, both lookouts built, and visitors about.
/// </summary>
internal sealed class LateGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;
    public const float Frame = 1f / 24;

    private readonly FrameClock _clock = new();

    private LateGame(string folder, bool isOwned)
    {
        (Folder, IsOwned) = (folder, isOwned);
        Stage.Open(new Host { DataFolder = folder, Seed = 1, IsRepeatable = true, Clock = _clock }, new GameScenes());
    }

    public string Folder { get; }

    public SKSurface Window { get; } = SKSurface.Create(new SKImageInfo(Width, Height));

    /// <summary>Called with the time each frame took, and whether a change of scene was under way.</summary>
    public Action<TimeSpan, bool>? OnFrame { get; set; }

    private bool IsOwned { get; }

    /// <summary>
    /// Starts that player's game in the folder, and saves it furnished. A process runs one game: the game's statics
    /// are as a new process has them only once.
    /// </summary>
    public static LateGame Furnished(string folder, bool isOwned)
    {
        var profile = new Profile(Profile.Slot)
        {
            OnboardingSteps = [.. Enum.GetValues<ChapterId>().Select(_ => int.MaxValue)],
            Locations = [.. Enum.GetValues<LocationId>().Select(id => new LocationArrangement(id))],
            UnlockedLocations = [.. Enum.GetValues<LocationId>()],
            LookoutLevels = [3, 3],
            NextMission = null,
        };
        var cloud = Directory.CreateDirectory(Path.Combine(folder, "Cloud"));
        SafeFile.Write(
            Path.Combine(cloud.FullName, "PlayerProfile0"),
            Encoding.UTF8.GetBytes(FileManager.UserProfile.SerializeProfile(profile)));
        // Long since asked for a review, as such a player would have been.
        File.WriteAllText(
            Path.Combine(folder, "Settings.json"), $$"""{ "AgeGate_HaveInformation": 1, "{{RateMe.ReviewedKey}}": 1 }""");
        var game = new LateGame(folder, isOwned);
        game.RunUntil(() => App.LoadedProfile is not null);
        Furnish(App.Profile);
        App.SaveProfile(immediate: true);
        return game;
    }

    /// <summary>Every spot of every place gets a decoration from the shops, in turn, and each place fresh food.</summary>
    public static void Furnish(Profile profile)
    {
        var now = TimeManager.Now;
        string[] decorations =
        [
            .. from trader in Enum.GetValues<TraderId>()
               from item in App.DataManager.GetItems(trader)
               where item.Type is ItemType.Play or ItemType.Chill or ItemType.Admire
               select item.ItemId,
        ];
        var next = 0;
        foreach (var arrangement in profile.Locations)
        {
            var spots = App.DataManager.LocationList.Find(arrangement.LocationId)!.ItemHotSpotCount;
            arrangement.Items =
            [
                .. from spot in Enumerable.Range(0, spots)
                   select new LocationArrangement.PlacedItem(decorations[next++ % decorations.Length], spot, now),
            ];
            arrangement.Food = [new("CucumberSandwich", 0, now, TimeSpan.FromDays(30))];
        }
    }

    /// <summary>On a folder of its own, which goes when it closes; the player has been away long enough for visitors.</summary>
    public static LateGame Open()
    {
        var game = Furnished(Directory.CreateTempSubdirectory("tamsel-budget-").FullName, isOwned: true);
        game.GoAway(TimeSpan.FromHours(6));
        return game;
    }

    /// <summary>On a folder that <see cref="Furnished"/> made, without a frame.</summary>
    public static LateGame OpenOn(string folder) => new(folder, isOwned: false);

    /// <summary>Steps and draws, as the window does.</summary>
    public TimeSpan Run()
    {
        _clock.Advance();
        var start = Stopwatch.GetTimestamp();
        Stage.Step(Frame);
        Display.Draw(Window.Canvas, Width, Height);
        var took = Stopwatch.GetElapsedTime(start);
        OnFrame?.Invoke(took, App.SceneTransitionManager.IsInTransition);
        return took;
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            Run();
        }
    }

    public void RunUntil(Func<bool> condition, float patience = 60)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > patience / Frame || Stage.WantsToQuit)
            {
                var open = Inspector.Targets().Where(target => target.Reach == Reach.Open).Select(target => target.Name);
                throw new InvalidOperationException(
                    $"Waited in vain, in {App.StateMachine.CurrentState}, with {string.Join(", ", open)} in reach.");
            }

            Run();
        }
    }

    public void GoAway(TimeSpan time)
    {
        Stage.SetPaused(true);
        _clock.Now += time;
        Stage.SetPaused(false);
        Run();
    }

    /// <summary>Through an iris, from wherever the game is, as following a notification does.</summary>
    public void Visit(LocationId place)
    {
        var scene = SceneTools.GetSceneId(place);
        App.StateMachine.SetState(new LoadSceneState(
            scene, new LocationState(scene, SceneTools.GetMapId(scene), TraderId.BurlowTrader), SceneTransition.Type.Iris));
        Run();
        RunUntil(() => !App.SceneTransitionManager.IsInTransition && App.StateMachine.CurrentState is LocationState);
    }

    /// <summary>Waits for the target to be within reach, and taps it as a player would.</summary>
    public void Tap(Func<string, bool> named)
    {
        Vector2? point = null;
        RunUntil(() => (point = Inspector.Targets()
            .Find(target => named(target.Name) && target is { Reach: Reach.Open, IsEnabled: true }).Point) is not null);
        Input.Post(new InputEvent.Press(0, point!.Value));
        Run();
        Input.Post(new InputEvent.Release(0, point.Value));
        Run();
    }

    public void Tap(string name) => Tap(found => found == name);

    public void Back()
    {
        Input.Post(new InputEvent.KeyPress(Key.Back));
        Run();
    }

    /// <summary>The next frame of the game, kept as Skia's own list of what it draws.</summary>
    public SKPicture Record()
    {
        _clock.Advance();
        Stage.Step(Frame);
        using var recorder = new SKPictureRecorder();
        Display.Draw(recorder.BeginRecording(new SKRect(0, 0, Width, Height)), Width, Height);
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        Stage.Close();
        Window.Dispose();
        if (IsOwned)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private sealed class FrameClock : TimeProvider
    {
        public static readonly DateTimeOffset Start = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

        private long _frames;

        public DateTimeOffset Now { get; set; } = Start;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;

        // Whole ticks that still add up to exactly a second every 24 frames.
        public void Advance() => Now = Now.AddTicks(
            ++_frames * TimeSpan.TicksPerSecond / 24 - ((_frames - 1) * TimeSpan.TicksPerSecond / 24));
    }
}
