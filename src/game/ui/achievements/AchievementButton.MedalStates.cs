/*
 * Puts four medal pictures under one root and shows the one that fits the number of levels
 * claimed. SetState sets Current and the four pictures together, so they agree.
 */
namespace Tamsel.UserInterface;

public sealed partial class AchievementButton
{
    /// <summary>None, copper, silver or gold, for no level claimed to all three.</summary>
    public sealed class MedalStates
    {
        private readonly float _size;
        private readonly SceneObject _lockedState;
        private readonly SceneObject _copperState;
        private readonly SceneObject _silverState;
        private readonly SceneObject _goldState;

        public MedalStates(float size)
        {
            // Comes first, because Medal reads it for each picture below.
            _size = size;
            _lockedState = Medal(State.Locked);
            _copperState = Medal(State.Copper);
            _silverState = Medal(State.Silver);
            _goldState = Medal(State.Gold);
            Root = new SceneObject("Medal").Sized(size, size)
                .Holding(_lockedState, _copperState, _silverState, _goldState);
            SetState(0);
        }

        public enum State
        {
            /// <summary>
            /// The order matters: SetState casts a count of levels to this, from 0 for Locked to 3
            /// for Gold.
            /// </summary>
            Locked,
            Copper,
            Silver,
            Gold,
        }

        /// <summary>The medal object, which the popup shows a copy of.</summary>
        public SceneObject Root { get; }

        public State Current { get; private set; }

        public void SetState(int index)
        {
            // Numbers out of range go to the nearest end: -1 gives Locked and 5 gives Gold.
            Current = (State)Math.Clamp(index, 0, 3);
            _lockedState.Active = Current == State.Locked;
            _copperState.Active = Current == State.Copper;
            _silverState.Active = Current == State.Silver;
            _goldState.Active = Current == State.Gold;
        }

        /// <summary>The same medal at another size.</summary>
        public SceneObject Copy(float size)
        {
            // Has pictures of its own, so a later SetState here does not change the copy.
            var copy = new MedalStates(size);
            copy.SetState((int)Current);
            return copy.Root;
        }

        /// <summary>
        /// The state's name is part of the sprite's id, as in medal-gold.
        /// </summary>
        private SceneObject Medal(State state) => Icons.Image(AchievementArt.Medal(state), _size).Owner;
    }
}
