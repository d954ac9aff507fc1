/*
 * Switches the foot of a tile between a bar, a notice and nothing. SetAchievement chooses the
 * state, and PopupMode reads it back from CurrentState to choose the popup's mode.
 */
namespace Tamsel.UserInterface;

public sealed partial class AchievementButton
{
    /// <summary>The foot of a tile: the way to the next level, a notice that it waits, or nothing once all are had.</summary>
    public sealed class ProgressBarStates
    {
        private readonly SceneObject _inProgressState;
        private readonly SceneObject _collectNotice;
        private readonly ProgressBarLiner _progressBar = new(Palette.Marigold, cornerRadius: 16);

        public ProgressBarStates()
        {
            _inProgressState = new SceneObject("In Progress").Sized(210, 32).Holding(_progressBar.Filling());
            _collectNotice = new PaperShape(Palette.Pine, cornerRadius: 30) { Lip = 6 }.Sized(220, 64)
                .Holding(Labels.Caption("STRING_UI_BUTTON_COLLECT").Filling(new Insets(12, 4))).Owner;
            _collectNotice.Name = "Collect Notice";
            Root = new SceneObject("Progress").Sized(220, 64).Holding(_inProgressState, _collectNotice);
            // Without this, CurrentState would begin as Full, the first value of the enum.
            SetState(State.InProgress);
        }

        public enum State
        {
            /// <summary>A level can be collected.</summary>
            Full,
            InProgress,

            /// <summary>All three levels are claimed.</summary>
            Completed,
        }

        public SceneObject Root { get; }

        public State CurrentState { get; private set; }

        /// <summary>
        /// Past InProgress this still gives the bar's last value, so read it together with
        /// CurrentState.
        /// </summary>
        public float Value => _progressBar.GetValue();

        public void SetState(State state, float value = 0)
        {
            CurrentState = state;
            // Completed matches neither test, so both pieces go off while the root keeps its size.
            _inProgressState.Active = state == State.InProgress;
            _collectNotice.Active = state == State.Full;
            // A value given with another state is ignored, while InProgress without a value sets
            // the bar to 0.
            if (state == State.InProgress)
            {
                _progressBar.SetValue(value);
            }
        }
    }
}
