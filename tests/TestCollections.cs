using System.Collections.Concurrent;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tamsel.Tests;

/// <summary>
/// Says which tests may run at the same time. The game's state is static, so the tests that run it in this process take
/// turns in one collection. A journey plays the game in driver processes of its own, so each journey class, named so,
/// has a collection of its own and runs beside the others and beside the rest. What a journey still does in this
/// process waits for the test in turn: see <see cref="GameStatics"/>.
/// </summary>
public sealed class TestCollections : IXunitTestCollectionFactory
{
    private const string InTurn = "Tests that run the game in this process";

    private readonly ConcurrentDictionary<string, TestCollection> _collections = new(StringComparer.Ordinal);
    private readonly ITestAssembly _assembly;

    /// <summary>The one that xunit calls. It would have this report on itself, which it has no need to.</summary>
    public TestCollections(ITestAssembly assembly, IMessageSink _) => _assembly = assembly;

    public string DisplayName => "journeys side by side";

    public ITestCollection Get(ITypeInfo testClass) =>
        _collections.GetOrAdd(IsJourney(testClass.Name) ? testClass.Name : InTurn, name => new(_assembly, null, name));

    private static bool IsJourney(string name) =>
        name.EndsWith("Journey", StringComparison.Ordinal) || name.EndsWith("Journeys", StringComparison.Ordinal);
}
