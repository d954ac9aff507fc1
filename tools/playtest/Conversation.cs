using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tamsel.Playtest;

/// <summary>Reads a command a line, and answers each at once with a line of JSON.</summary>
internal static class Conversation
{
    // Nothing here goes into a web page, so other alphabets may stay readable.
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Goes on until the input ends or the game quits, and says whether it got that far.</summary>
    public static bool Hold(Driver driver, TextReader input, TextWriter output, bool isScript)
    {
        while (input.ReadLine() is { } line)
        {
            if (Instruction.Read(line) is not { } command)
            {
                continue;
            }

            var answer = driver.Answer(command);
            output.Write(answer.ToJsonString(Readable) + "\n");
            output.Flush();
            if (isScript && !(bool)answer["ok"]!)
            {
                return false;
            }

            // A script that expected more of a game that quit by itself goes on, to fail at its next command.
            if (driver.IsOver && (!isScript || command.Verb == "quit"))
            {
                break;
            }
        }

        return true;
    }
}
