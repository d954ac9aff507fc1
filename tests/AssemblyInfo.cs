// The tests that run the game in this process take turns in one collection, while the journeys, each class in a
// collection of its own, run beside them: see TestCollections. Only a few at a time, since each journey plays a game
// that wants a core, and the tour of the languages plays many.
[assembly: CollectionBehavior("Tamsel.Tests.TestCollections", "Tamsel.Tests", MaxParallelThreads = 4)]
