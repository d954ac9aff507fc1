using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamsel.Simulate;

/// <summary>Runs the real game in this process, with no window and on a clock of its own, once for each seed.</summary>
internal static class Simulation
{
    private const float Frame = 1f / 24;
    private const int FramesToLoad = 24 * 60;

    /// <summary>A Monday in spring, at breakfast: the player's first day.</summary>
    private static readonly DateTimeOffset FirstMorning = new(2027, 3, 1, 8, 0, 0, TimeSpan.Zero);

    private static readonly StaticFields Statics = new();

    public static List<Run> PlayAll(Options options) =>
        [.. Enumerable.Range(options.First, options.Seeds).Select(seed => Play(seed, options))];

    /// <param name="changeTables">Changes the loaded tables before the player begins, to see what a change does.</param>
    public static Run Play(int seed, Options options, Action? changeTables = null)
    {
        var folder = Directory.CreateDirectory(
            Path.Combine(options.ScratchFolder, $"tamsel-simulate-{Environment.ProcessId}-{seed}")).FullName;
        var clock = new Clock(FirstMorning);
        try
        {
            Statics.Reset();
            Stage.Open(new Host { DataFolder = folder, Seed = seed, IsRepeatable = true, Clock = clock }, new GameScenes());
            AgeGateManager.HaveInformation = true;
            for (var frames = 0; App.LoadedProfile is null; frames++)
            {
                if (frames == FramesToLoad || Stage.Fault is not null)
                {
                    throw new InvalidOperationException($"The game did not load: {Stage.Fault?.Message}");
                }

                Stage.Step(Frame);
            }

            // The log would cost more than the game.
            Log.SetSeverity(Log.Severity.Warning);
            changeTables?.Invoke();
            return new Player(seed, clock, options.Only).Play(options.Days);
        }
        finally
        {
            // What the run leaves behind must not reach whatever runs next in this process.
            Stage.Close();
            Statics.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A clock that stands still until the player moves it.</summary>
    public sealed class Clock(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = start;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>Puts the game's static fields back as a new process has them, so that every seed starts alike.</summary>
    private sealed class StaticFields
    {
        private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        private readonly (FieldInfo Field, object? Value)[] _atFirst =
        [
            .. from type in typeof(App).Assembly.GetTypes().Concat(typeof(Log).Assembly.GetTypes())
               where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
               from field in type.GetFields(Static)
               where !field.IsInitOnly && !field.IsLiteral
               select (field, field.GetValue(null)),
        ];

        public void Reset() => Array.ForEach(_atFirst, entry => entry.Field.SetValue(null, entry.Value));
    }
}
