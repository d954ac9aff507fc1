using System.Diagnostics;
using System.Text;

namespace Tamsel.Tests;

/// <summary>The playtest driver that was built with these tests, running. No call waits for it for ever.</summary>
public sealed class DriverProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    public DriverProcess(params string[] arguments)
        : this(culture: null, arguments)
    {
    }

    /// <param name="culture">The system's culture for the driver, such as tr_TR.UTF-8, or null for this one's.</param>
    public DriverProcess(string? culture, params string[] arguments)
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
        };
        if (culture is not null)
        {
            (start.Environment["LANG"], start.Environment["LC_ALL"]) = (culture, culture);
        }

        _process = Process.Start(start)!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Sends one command and gives the line that answers it.</summary>
    public string Ask(string command)
    {
        if (!_process.HasExited)
        {
            _process.StandardInput.WriteLine(command);
        }

        return Await(_process.StandardOutput.ReadLineAsync(), $"answer \"{command}\"")
            ?? throw new InvalidOperationException($"The driver ended before \"{command}\": {Finish()}");
    }

    /// <summary>Ends the input and waits for the driver to end. The output is what has not been read yet.</summary>
    public (int ExitCode, string Output, string Complaints) Finish()
    {
        _process.StandardInput.Close();
        var output = Await(_process.StandardOutput.ReadToEndAsync(), "end");
        var complaints = Await(_complaints, "end");
        Assert.True(_process.WaitForExit(Patience), "The driver did not end.");
        return (_process.ExitCode, output, complaints);
    }

    /// <summary>Kills the driver if it still runs.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static T Await<T>(Task<T> task, string what) =>
        task.Wait(Patience) ? task.Result : throw new TimeoutException($"The driver did not {what}.");
}
