/*
 * Shows the errands and the earned stars, and plays the collection of a finished errand's star.
 * Populate fills the rows and binds their buttons to SelectMission and CollectMissionReward. A
 * collection is held in _collecting from the click until Pay, and while it lasts further clicks on
 * either button are ignored. Collect shrinks the row, flies the star and then calls Pay, which
 * FinishCollection can also reach early. Nothing is credited here: that is left to the collect
 * handler, and Populate has to run again to show a changed list.
 */
namespace Tamsel.UserInterface;

/// <summary>The errands under way, a row each, above the row of stars towards Burlow's present.</summary>
public sealed class MissionsView : Component
{
    public const float Height = 740;

    private readonly SceneObject _missionsUi;
    private readonly SceneObject _noMissionsUi;
    private readonly RewardStarView[] _rewardStarViews;
    private readonly MissionItemView[] _missionItemViews;
    private readonly MissionStar _missionStar = new();
    private readonly Bindings _rowBindings = new();
    private MissionHandler? _selectHandler;
    private MissionHandler? _collectHandler;
    private Routine? _animateCoroutine;
    /// <summary>
    /// Set for as long as the collect handler is still to be told of an errand. IsCollecting rests
    /// on it, and Collect and Pay take the errand from it, so it must be set before either runs.
    /// </summary>
    private (MissionSchedule Schedule, MissionItemView Row)? _collecting;

    public MissionsView()
    {
        _rewardStarViews = [.. Enumerable.Range(0, MissionManager.GiftStars).Select(_ => new RewardStarView())];
        _missionItemViews = [.. Enumerable.Range(0, MissionManager.MaxMissions).Select(_ => new MissionItemView())];
        for (var i = 0; i < _rewardStarViews.Length; i++)
        {
            _rewardStarViews[i].Named($"Reward Star {i + 1}");
        }

        var stars = new Row(gap: 22).Holding(_rewardStarViews).Holding(Icons.Image(MissionArt.Present, 150));
        const float rowsTop = 256;
        _missionsUi = new SceneObject("Missions").Anchored(Anchors.Top).Sized(MissionItemView.Width, Height - rowsTop)
            .At(0, -rowsTop).With(new Column(gap: 16)).Holding(_missionItemViews);
        _noMissionsUi = new SceneObject("No Missions").Anchored(Anchors.Top).Sized(MissionItemView.Width, 300)
            .At(0, -rowsTop - 60).With(new ColorBox(Palette.Inlay, cornerRadius: 32)).Holding(
                Icons.Image(MissionArt.Barrow, 220).Anchored(Anchors.Left).At(40, 0),
                Labels.Body("STRING_UI_MISSIONS_NONE").Aligned(Anchors.Left).Filling(new Insets(300, 30, 50, 30)));
        this.Named("Missions View").Sized(1040, Height).Holding(
            Labels.Small("STRING_UI_MISSIONS_STARS").Anchored(Anchors.Top).Sized(860, 90).At(0, 0),
            stars.Anchored(Anchors.Top).Sized(860, 150).At(0, -92),
            _missionsUi,
            _noMissionsUi,
            _missionStar);
    }

    public delegate void MissionHandler(MissionSchedule missionSchedule);

    /// <summary>The pause after the last star lands, before the present is brought.</summary>
    public float LastStarDelay { get; init; } = 2.2f;

    public bool IsCollecting => _collecting is not null;

    public IReadOnlyList<RewardStarView> RewardStars => _rewardStarViews;

    public IReadOnlyList<MissionItemView> Rows => _missionItemViews;

    public bool ShowsMissions => _missionsUi.Active;

    public bool ShowsNoMissions => _noMissionsUi.Active;

    public void SetHandlers(MissionHandler? select, MissionHandler? collect) =>
        (_selectHandler, _collectHandler) = (select, collect);

    public void Populate(int missionPoints, List<MissionSchedule> missions)
    {
        for (var i = 0; i < _rewardStarViews.Length; i++)
        {
            _rewardStarViews[i].SetActive(i < missionPoints);
        }

        _missionsUi.Active = missions.Count > 0;
        _noMissionsUi.Active = missions.Count == 0;
        // Drops the listeners of the last call; without this a row would also act for the errand
        // it showed before.
        _rowBindings.Clear();
        for (var i = 0; i < _missionItemViews.Length; i++)
        {
            var row = _missionItemViews[i];
            row.SetActive(i < missions.Count);
            // Removing entry i moves the next one into its place, so the same row tries again and
            // has to be switched back on, since SetMission hid it. Of A, an unknown one and C, row
            // 1 drops the unknown one and takes C, and row 2 goes off because the count is now 2.
            while (i < missions.Count && !row.SetMission(missions[i]))
            {
                // Gone from the game's data: it cannot be done or shown. Dropped now, saved with the next save.
                missions.RemoveAt(i);
                row.SetActive(i < missions.Count);
            }

            if (i < missions.Count)
            {
                Bind(row, missions[i], missionPoints);
            }
        }

        // Set again because the loop may have removed the last errand.
        _missionsUi.Active = missions.Count > 0;
        _noMissionsUi.Active = missions.Count == 0;
    }

    public void SelectMission(MissionSchedule missionSchedule)
    {
        if (!IsCollecting)
        {
            _selectHandler?.Invoke(missionSchedule);
        }
    }

    public void CollectMissionReward(int missionPoints, MissionSchedule missionSchedule, MissionItemView row)
    {
        if (IsCollecting)
        {
            return;
        }

        // With 2 points, stars 0 and 1 are filled and the next to fill is 2, so the count is
        // itself the index. The clamp keeps a count at or past the end on the last star.
        var star = Math.Clamp(missionPoints, 0, _rewardStarViews.Length - 1);
        var last = star == _rewardStarViews.Length - 1;
        _collecting = (missionSchedule, row);
        _animateCoroutine = Run(Collect(star, last));
    }

    /// <summary>
    /// Cuts a collection short: the star lands and the errand is paid at once. For leaving the page, when a star in
    /// flight would otherwise be lost and the rows would wait for it for ever.
    /// </summary>
    public void FinishCollection()
    {
        if (_collecting is not { } collecting)
        {
            return;
        }

        _animateCoroutine?.Stop();
        _missionStar.Owner.Active = false;
        collecting.Row.Owner.Active = false;
        Pay();
    }

    private void Bind(MissionItemView row, MissionSchedule mission, int missionPoints)
    {
        _rowBindings.Listen(row.MissionButton, () => SelectMission(mission));
        // The points are captured with the click, so the star that fills next is fixed until
        // Populate runs again.
        _rowBindings.Listen(row.CollectButton, () => CollectMissionReward(missionPoints, mission, row));
    }

    private IEnumerable<Wait> Collect(int star, bool last)
    {
        var row = _collecting!.Value.Row;
        // Not waited for: the row shrinks while the star flies.
        Run(row.ScaleDown());
        yield return Wait.For(_missionStar.Animate(row.StarPosition, _rewardStarViews[star].Position));
        _rewardStarViews[star].SetActive(true);
        if (last)
        {
            yield return Wait.Seconds(LastStarDelay);
        }

        Pay();
    }

    private void Pay()
    {
        // The errand is read and both fields are cleared before the call, so the handler can
        // populate the view or start another collection, and a later FinishCollection does not pay
        // twice.
        var schedule = _collecting!.Value.Schedule;
        (_collecting, _animateCoroutine) = (null, null);
        _collectHandler?.Invoke(schedule);
    }
}
