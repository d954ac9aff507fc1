namespace Tamsel.Torture;

internal static class DiskRun
{
    public static IEnumerable<string> Play(Options options, string seed) => [];
}
