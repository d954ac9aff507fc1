using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Tamsel.Torture;

/// <summary>The playtest driver built beside this tool, playing on one data folder. No call waits for ever.</summary>
internal sealed class Driver : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    public Driver(IEnumerable<string> arguments)
        : this(workingFolder: null, arguments)
    {
    }

    /// <param name="workingFolder">Where the game runs, so that a relative path it makes by mistake is found there.</param>
    public Driver(string? workingFolder, IEnumerable<string> arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Tamsel.Playtest.dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            StandardErrorEncoding = utf8,
            WorkingDirectory = workingFolder ?? "",
        };
        _process = Process.Start(start)!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>Sends one command and gives its answer; null when the driver ended first.</summary>
    public JsonObject? Ask(string command)
    {
        try
        {
            _process.StandardInput.WriteLine(command);
            _process.StandardInput.Flush();
        }
        catch (IOException)
        {
            return null;
        }

        var line = Await(_process.StandardOutput.ReadLineAsync(), command);
        return line is null ? null : JsonNode.Parse(line)!.AsObject();
    }

    /// <summary>Ends the input, and gives the exit code and what the driver said on its error stream.</summary>
    public (int ExitCode, string Complaints) Finish()
    {
        _process.StandardInput.Close();
        Await(_process.StandardOutput.ReadToEndAsync(), "end");
        if (!_process.WaitForExit(Patience))
        {
            throw new TimeoutException("The driver did not end.");
        }

        return (_process.ExitCode, Await(_complaints, "end") ?? "");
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

    private static T? Await<T>(Task<T> task, string what) =>
        task.Wait(Patience) ? task.Result : throw new TimeoutException($"The driver did not answer \"{what}\".");
}
