/*
 * Drives a small game screen by text commands and checks the JSON answers and what reaches the
 * game. Do and Refusal send one line straight to the Driver and expect success or failure;
 * Converse sends several through a whole Conversation. The class itself plays the game's status,
 * and a Witness component notes the input and pauses that arrive. The Driver runs the frames, 24
 * to a second from frame 1, so Time.Frame shows how long a command took. Commands count y from the
 * top, the game and its captured pictures from the bottom.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tamsel.Playtest;

namespace Tamsel.Tests;

public sealed class DriverTests : StageTest, IGameStatus
{
    private readonly Driver _driver;
    private readonly Witness _witness = new();
    private readonly Label _caption = new("Привет, 森");

    /// <summary>
    /// The stage from the base class is closed first, and the driver then starts on the same host
    /// with a virtual clock. The scene can only be filled after that. The plain box comes last and
    /// covers "Hidden" in the middle of the screen, which makes that button unreachable.
    /// </summary>
    public DriverTests()
    {
        var host = Stage.Host;
        Stage.Close();
        _driver = new Driver(host, new VirtualClock(VirtualClock.DefaultStart), this, this);
        Scenes.Add(_witness);
        Scenes.Add(new Canvas().Holding(
            _caption.Sized(600, 100),
            NewButton("Say hello", () => _caption.Text = "Hello").Anchored(Anchors.TopLeft),
            NewButton("Leave", Stage.Quit).Anchored(Anchors.BottomRight),
            NewButton("Hidden", Stage.Quit),
            new ColorBox(Color.White).Sized(200, 200)));
    }

    public string? Scene => "TownMap";

    string? IGameStatus.Screen => "MapState";

    public string? Play => null;

    public string? Tutorial { get; private set; }

    /// <summary>
    /// Becomes false at frame 48, which is 2 seconds at 24 frames each.
    /// </summary>
    public bool? Busy => Time.SinceStart < 2;

    /// <summary>
    /// The line breaks are deliberate input: the answer must still fit on one line.
    /// </summary>
    public string? Profile => "{\n  \"Acorns\": 12\n}";

    public override void Dispose()
    {
        // The driver goes first, while what the base class set up is still there.
        _driver.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Blank lines and comments get no answer, and nothing after "quit" is read, so six lines give
    /// three answers. "Hidden" is missing from the targets because it is covered.
    /// </summary>
    [Fact]
    public void Each_command_gets_one_line_of_plain_readable_json()
    {
        var (finished, lines) = Converse(isScript: true, "", "  # A comment", "look", "\tprofile \r", "quit", "look");

        Assert.True(finished);
        Assert.Equal(
            [
                """
                {"ok":true,"scene":"TownMap","screen":"MapState","play":null,"tutorial":null,"busy":true,"targets":[
                {"name":"Say hello","x":50,"y":50,"enabled":true},{"name":"Leave","x":1030,"y":1870,"enabled":true}],
                "texts":[{"text":"Привет, 森","fits":true}],"errors":[],"exceptions":[]}
                """.ReplaceLineEndings(""),
                """{"ok":true,"profile":{"Acorns":12}}""",
                """{"ok":true,"quit":true,"errors":[],"exceptions":[]}""",
            ],
            lines);
    }

    [Theory]
    [InlineData("tap Say hello")]
    [InlineData("tap 99.5 1")]
    public void A_tap_has_had_its_effect_when_it_is_answered(string command)
    {
        Do(command);

        Assert.Equal("Hello", _caption.Text);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], _witness.Touches.Select(touch => touch.Phase));
    }

    /// <summary>
    /// A name must match in full, so "Say" does not find "Say hello". Numbers must be finite, in
    /// range and written with a point.
    /// </summary>
    [Theory]
    [InlineData("dance", "no command \"dance\"")]
    [InlineData("look around", "Usage: look")]
    [InlineData("tap", "Usage: tap NAME, or tap X Y")]
    [InlineData("tap Say", "\"Say\" is missing. Within reach: \"Say hello\", \"Leave\"")]
    [InlineData("tap Hidden", "is covered")]
    [InlineData("tap NaN 5", "X must be")]
    [InlineData("tap 5 1921", "Y must be a number from 0 to 1920")]
    [InlineData("drag 1 5 5", "Usage: drag")]
    [InlineData("drag 1 5 5 6 6 7", "Usage: drag")]
    [InlineData("drag 1 5 5 6 -6", "Y must be")]
    [InlineData("wait -1", "SECONDS must be")]
    [InlineData("wait 1,5", "SECONDS must be")]
    [InlineData("wait 1e30", "SECONDS must be")]
    [InlineData("away Infinity", "MINUTES must be")]
    [InlineData("wheel lots", "NOTCHES must be")]
    [InlineData("until busy", "Usage: until")]
    [InlineData("until mood calm", "no field \"mood\"")]
    [InlineData("type Ombry", "No field has the keyboard")]
    [InlineData("key 3", "no key \"3\"")]
    [InlineData("shot .", "cannot be written")]
    [InlineData("shot a\0b", "cannot be written")]
    public void A_bad_command_is_answered_with_the_reason_and_does_nothing(string command, string reason)
    {
        Assert.Contains(reason, Refusal(command));
        // Still the first frame and the starting second: a refused command must not let time pass.
        Assert.Equal((1, VirtualClock.DefaultStart.Second), (Time.Frame, Time.UtcNow.Second));
    }

    /// <summary>
    /// A script stops at the first refusal and counts as unfinished. Standard input goes on, so
    /// "back" is answered too.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_failure_ends_a_script_but_not_standard_input(bool isScript, int answers)
    {
        var (finished, lines) = Converse(isScript, "tap Nobody", "back");

        Assert.Equal((!isScript, answers), (finished, lines.Length));
    }

    /// <summary>
    /// The tap's own answer already reports the end, with the error logged in OnQuit. Standard
    /// input then stops after that one line. A script gets a second answer: "look" fails, while
    /// "quit" only asks for what has happened and succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, "look", true, 1)]
    [InlineData(true, "look", false, 2)]
    [InlineData(true, "quit", true, 2)]
    public void A_game_that_quits_by_itself_is_closed_and_fails_a_script_that_wanted_more(
        bool isScript, string next, bool finishes, int answers)
    {
        _witness.OnLeaving = () => DiagnosticLog.Error("Last words");

        var (finished, lines) = Converse(isScript, "tap Leave", next);

        Assert.Equal((finishes, answers), (finished, lines.Length));
        Assert.Equal("""{"ok":true,"quit":true,"errors":["Last words"],"exceptions":[]}""", lines[0]);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_drag_takes_its_time_at_an_even_speed_and_visits_every_point()
    {
        Do("drag 1 100 920 400 920 400 1820");
        var path = _witness.Touches.ConvertAll(touch => touch.Position);
        _witness.Touches.Clear();
        Do("drag 0 1 920 2 920 3 920");

        // One touch where it begins, 24 moves in the second, and one where it is lifted.
        Assert.Equal(1 + 24 + 1, path.Count);
        // The way is 300 + 900 = 1200 long, or 50 a frame, so the corner comes after 6 frames. A y
        // of 920 from the top is 1000 from the bottom.
        Assert.Equal([new(100, 1000), new(400, 1000), new Vector2(400, 100)], [path[0], path[6], path[^1]]);
        // The lift is left out, since it repeats the last position and would give a step of 0.
        Assert.All(path.Zip(path[1..^1], Vector2.Distance), step => Assert.Equal(50, step, 0.01));
        // Even with no time to spend, each point gets its own frame, and the lift repeats the
        // last.
        Assert.Equal([1f, 2, 3, 3], _witness.Touches.Select(touch => touch.Position.X));
    }

    [Fact]
    public void Keys_text_and_the_wheel_arrive_once()
    {
        // Typing is refused unless something in the game wants text.
        Input.WantsText = true;

        Array.ForEach(["back", "type två  ord", "key enter", "wheel -2 10 20"], command => Do(command));

        Assert.Equal(
            [new InputEvent.KeyPress(Key.Back), new InputEvent.Text("två  ord"), new InputEvent.KeyPress(Key.Enter)],
            _witness.Keystrokes);
        // The witness adds up the wheel over the frames, so a turn delivered twice would give -4.
        Assert.Equal((-2, new Vector2(10, 1900)), (_witness.Wheel, Input.PointerPosition));
    }

    [Fact]
    public void The_clock_follows_the_frames_exactly_in_any_culture()
    {
        var (culture, start) = (CultureInfo.CurrentCulture, Time.UtcNow);
        // A decimal comma would misread "99.5" if the driver used the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Do("wait 99.5");
            Do("wait 0.5");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal((1 + 2400, start.AddSeconds(100)), (Time.Frame, Time.LocalNow));
    }

    [Fact]
    public void Until_stops_at_the_first_frame_that_matches_and_gives_up_after_a_minute()
    {
        _witness.Run(Steps.After(Wait.Seconds(3), () => Tutorial = "Select a Map"));

        Array.ForEach(["tutorial null", "target Say hello", "texts 森", "busy true"], rest => Do($"until {rest}"));
        // These conditions hold already, so no frame is spent on them.
        Assert.Equal(1, Time.Frame);
        Do("until busy false");
        Assert.Equal(48, Time.Frame);
        Do("until tutorial Select a Map");
        // The 3 seconds began at frame 1, and 1 + 3 * 24 is 73.
        Assert.Equal(73, Time.Frame);
        // With game time standing still, the minute is still counted in frames. "Map" is only part
        // of "MapState", so it never matches.
        Time.Scale = 0;
        Assert.Contains("Found instead: \"MapState\"", Refusal("until screen Map"));
        Assert.Equal(73 + 60 * 24, Time.Frame);
    }

    [Fact]
    public void Faults_are_reported_by_the_next_look_only_even_when_until_has_seen_them()
    {
        DiagnosticLog.Warning("Harmless");
        DiagnosticLog.Error("Lost a mitten");
        _witness.Run(Steps.After(Wait.Seconds(1), () => throw new InvalidOperationException("Tripped")));

        Do("until exceptions Tripped");
        var (first, second) = (Do("look"), Do("look"));

        Assert.Equal("""["Lost a mitten"]""", first["errors"]!.ToJsonString());
        Assert.Contains("Tripped", (string)Assert.Single(first["exceptions"]!.AsArray())!);
        Assert.Empty(second["errors"]!.AsArray().Concat(second["exceptions"]!.AsArray()));
        // The log keeps the exception as an error too, although "look" lists it only among the
        // exceptions.
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void Going_away_moves_the_clock_while_paused_and_shows_each_reminder_that_comes_due()
    {
        var start = Time.UtcNow;
        // Scheduled out of order, they must be shown by due time. The one at exactly 90 minutes is
        // included, the one at 91 is not.
        foreach (var minutes in new[] { 90, 10, 91 })
        {
            Reminders.Schedule(new Notification(minutes, "Tamsel", $"{minutes}"), TimeSpan.FromMinutes(minutes));
        }

        var shown = Do("away 90")["notifications"]!.AsArray();

        Assert.Equal([(true, start), (false, start.AddMinutes(90))], _witness.Pauses);
        Assert.Equal(
            [("10", 10.0), ("90", 90.0)],
            shown.Select(notification => ((string)notification!["text"]!, (double)notification["minutes"]!)));
        // However long the absence, it costs a single frame.
        Assert.Equal(2, Time.Frame);
    }

    [Fact]
    public void A_shot_makes_its_folders_and_shows_the_whole_screen()
    {
        var file = Path.Combine(Folder, "new folder", "a shot.png");

        Do($"shot {file}");

        var shot = Texture.Decode(File.ReadAllBytes(file));
        // Counted from the bottom, y = 1870 lies in the white button at the top left. The bottom
        // left corner is empty, so a picture upside down would fail.
        Assert.Equal((1080, 1920, Color.White), (shot.Width, shot.Height, shot[50, 1870]));
        Assert.NotEqual(Color.White, shot[50, 50]);
    }

    private static ColorBox NewButton(string name, Action onClick) =>
        new ColorBox(Color.White).Named(name).Sized(100, 100).With(new Button(onClick));

    private JsonObject Do(string line)
    {
        var answer = _driver.Answer(Instruction.Split(line));
        // The driver's own reason becomes the message when a command fails unexpectedly.
        Assert.True((bool)answer["ok"]!, $"{answer["error"]}");
        return answer;
    }

    private string Refusal(string line)
    {
        var answer = _driver.Answer(Instruction.Split(line));
        Assert.False((bool)answer["ok"]!);
        return (string)answer["error"]!;
    }

    private (bool Finished, string[] Lines) Converse(bool isScript, params string[] lines)
    {
        using var output = new StringWriter();
        var finished = Conversation.Hold(_driver, new StringReader(string.Join('\n', lines)), output, isScript);
        // Each answer ends with a line break, so the split leaves an empty last piece, which is
        // cut off.
        return (finished, output.ToString().Split('\n')[..^1]);
    }

    private sealed class Witness : Component
    {
        public List<Touch> Touches { get; } = [];

        public List<InputEvent> Keystrokes { get; } = [];

        public List<(bool, DateTime)> Pauses { get; } = [];

        public float Wheel { get; private set; }

        public Action? OnLeaving { get; set; }

        protected override void OnUpdate()
        {
            // Gathers the input frame by frame, so anything delivered twice or in the wrong order
            // shows in the lists.
            Touches.AddRange(Input.Touches);
            Keystrokes.AddRange(Input.Keystrokes);
            Wheel += Input.Wheel;
        }

        protected override void OnPause(bool paused) => Pauses.Add((paused, Time.UtcNow));

        protected override void OnQuit() => OnLeaving?.Invoke();
    }
}
