using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Tamsel.Playtest;

/// <summary>
/// This driver started as a process of its own, for the tests and tools that play the real game from outside, as a
/// script would. It runs from the folder of the program that starts it, where building copies it. No call waits longer
/// than the patience it is given.
/// </summary>
public sealed class DriverProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _complaints;
    private readonly TimeSpan _patience;

    /// <param name="arguments">The driver's options, such as "--data-dir", and a script if any.</param>
    /// <param name="patience">How long any one answer, and the end, may take.</param>
    /// <param name="culture">The system's culture for the driver, such as tr_TR.UTF-8, or null for this one's.</param>
    /// <param name="workingFolder">Where the game runs, so that a relative path it makes by mistake is found there.</param>
    public DriverProcess(
        IEnumerable<string> arguments, TimeSpan patience, string? culture = null, string? workingFolder = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var driver = Path.Combine(AppContext.BaseDirectory, "Tamsel.Playtest.dll");
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo(dotnet, [driver, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            StandardErrorEncoding = utf8,
            WorkingDirectory = workingFolder ?? "",
        };
        if (culture is not null)
        {
            (start.Environment["LANG"], start.Environment["LC_ALL"]) = (culture, culture);
        }

        _patience = patience;
        _process = Process.Start(start)!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>Sends one command and gives its answer; null when the driver ended first.</summary>
    public JsonObject? Ask(string command)
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.StandardInput.WriteLine(command);
                _process.StandardInput.Flush();
            }
        }
        catch (IOException)
        {
            // It ended while the command was on its way; what it said before that is still to be read.
        }

        var line = Await(_process.StandardOutput.ReadLineAsync(), $"answer \"{command}\"");
        return line is null ? null : JsonNode.Parse(line)!.AsObject();
    }

    /// <summary>
    /// Ends the input and waits for the driver to end. The output is what has not been read yet, the complaints all it
    /// said on its error stream.
    /// </summary>
    public (int ExitCode, string Output, string Complaints) Finish()
    {
        _process.StandardInput.Close();
        var output = Await(_process.StandardOutput.ReadToEndAsync(), "end") ?? "";
        var complaints = Await(_complaints, "end") ?? "";
        if (!_process.WaitForExit(_patience))
        {
            throw new TimeoutException("The driver did not end.");
        }

        return (_process.ExitCode, output, complaints);
    }

    /// <summary>Ends it at once, as a power cut or the task manager does.</summary>
    public void Kill()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }

        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private T? Await<T>(Task<T> task, string what) =>
        task.Wait(_patience) ? task.Result : throw new TimeoutException($"The driver did not {what}.");
}
