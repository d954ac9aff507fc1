using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamsel.Monkey;

/// <summary>
/// The game keeps much of its state in static fields. Putting them back as this process first had them makes a
/// restart on the same folder, or a new seed, start as a new process would.
/// </summary>
internal static class Statics
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static (FieldInfo Field, object? Value)[] _atFirst = [];

    /// <summary>Notes them, before any game has opened.</summary>
    public static void Note() => _atFirst =
    [
        .. from type in typeof(App).Assembly.GetTypes().Concat(typeof(Log).Assembly.GetTypes())
                .Concat(typeof(Stage).Assembly.GetTypes())
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Static)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    public static void Reset() => Array.ForEach(_atFirst, entry => entry.Field.SetValue(null, entry.Value));
}
