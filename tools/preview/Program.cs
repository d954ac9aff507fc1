/*
 * Draws the requested art on one sheet and writes it as a PNG. Run does the work with the writers
 * it is given, and Main passes it the console's.
 */
using Tamsel.Launching;

namespace Tamsel.Preview;

internal static class Program
{
    public static int Run(string[] args, TextWriter output, TextWriter error) =>
        Options.Describe(Preview).Launch(args, output, error);

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    private static void Preview(Options options)
    {
        try
        {
            // The order matters: the stage needs the folder found here as its content folder, and
            // PutOn loads art from it, so it must follow Stage.Open.
            var subjects = new Subjects(options);
            var sheet = new ContactSheet(options.Lighting);
            Stage.Open(new Host { DataFolder = Path.GetTempPath(), ContentFolder = subjects.Folder, Seed = 1 }, sheet);
            subjects.PutOn(sheet);
            File.WriteAllBytes(options.Output, sheet.Capture().EncodePng());
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            throw new CannotRunException(exception.Message);
        }
        finally
        {
            // Runs after a failure as well, even one before the stage was opened.
            Stage.Close();
        }
    }
}
