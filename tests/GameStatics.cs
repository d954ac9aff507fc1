using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamsel.Tests;

/// <summary>
/// The game's static state, which tests that run the game in this process have one at a time: the collection that they
/// share sees to that. Journeys run beside them, and the little game code that a journey runs here, such as building a
/// profile, which logs as it goes, waits until no such test has the state.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Longer than any one test takes.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly (FieldInfo Field, object? Value)[] AtFirst =
    [
        .. from type in typeof(App).Assembly.GetTypes().Concat(typeof(Log).Assembly.GetTypes())
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Static)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    private static readonly object Gate = new();
    private static object? _holder;
    private static int _borrowers;

    /// <summary>
    /// Puts the game's static fields back as a new process has them. This is why an object with state of its own belongs
    /// in a field that is filled on first use, never in a read-only one.
    /// </summary>
    public static void Reset() => Array.ForEach(AtFirst, entry => entry.Field.SetValue(null, entry.Value));

    /// <summary>
    /// Gives the state to a test until it calls <see cref="GiveBack"/>, once no journey is using it. A test whose
    /// constructor failed never gives it back, so the next one takes it over.
    /// </summary>
    public static void Take(object test)
    {
        lock (Gate)
        {
            while (_borrowers > 0)
            {
                Monitor.Wait(Gate);
            }

            _holder = test;
        }
    }

    public static void GiveBack(object test)
    {
        lock (Gate)
        {
            if (_holder == test)
            {
                _holder = null;
                Monitor.PulseAll(Gate);
            }
        }
    }

    /// <summary>Runs game code for a journey while no test has the state. Journeys may borrow it together.</summary>
    public static T Borrow<T>(Func<T> work)
    {
        lock (Gate)
        {
            while (_holder is not null)
            {
                Assert.True(Monitor.Wait(Gate, Patience), $"{_holder} has kept the game's state too long.");
            }

            _borrowers++;
        }

        try
        {
            return work();
        }
        finally
        {
            lock (Gate)
            {
                _borrowers--;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
