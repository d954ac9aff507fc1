/*
 * Offers one food item and lets the player drag a copy of it to the creature. OnEnter picks the
 * food, slides the spot in and requests the item; OnFoodLoaded then starts HandleDrag, so nothing
 * can be picked up before the load is done. OnPointerDown arms the drag, HandleDrag creates and
 * moves the copy, and OnPointerUp destroys it and either feeds the creature or slides the spot
 * back. The callback of the eating animation completes the game.
 */
using Tamsel.UserInterface.Camera;
using static Tamsel.Locations.CreatureAnimator;
using static Tamsel.Locations.SpriteSet;

namespace Tamsel.PlayArea;

/// <summary>
/// The feeding game: food from the place the creature visits slides in on the food spot; the player drags a bite of it
/// onto the creature, which eats it. Dropped anywhere else, the food goes back to its spot to be tried again.
/// </summary>
public sealed class PicnicGame(LocationId locationId, Creature creature) : PlayAreaState
{
    /// <summary>What is offered where the place has no food at all.</summary>
    public const string DefaultFoodId = "CucumberSandwich";

    private const string Tag = "Picnic Game";
    private const float SlideSeconds = 0.3f;

    private static readonly Curve SlideCurve = new(new Curve.Key(0, 0, 0, 0), new Curve.Key(1, 1, 2, 2));

    /// <summary>
    /// In seconds. With frames of 0.02 the held time goes 0.02, 0.04, 0.06, so the third frame
    /// picks the food up and a shorter tap does nothing.
    /// </summary>
    private readonly float _dragTimeThreshold = 0.05f;
    private Routine? _drag;
    private Routine? _slide;
    private bool _pointerIsDown;
    private float _currentHeldTime;
    private Item? _foodInstance;
    private FoodItem? _foodItem;
    /// <summary>
    /// The resting place that both slides are computed from, read before the first one moves the
    /// spot.
    /// </summary>
    private Vector2 _hotspotStartPosition;

    public override string ToString() => "Picnic Game";

    /// <summary>The bite being dragged, if any.</summary>
    public Item? FoodInstance => _foodInstance.IfAlive();

    /// <summary>The food on offer, or none where what came was not a food.</summary>
    public FoodItem? Food => _foodItem;

    /// <summary>A fresh food at random where there is one, else any food at random; -1 where there is none.</summary>
    public static int GetFoodIndex(LocationArrangement? arrangement, bool checkExpiry)
    {
        if (arrangement is null)
        {
            Log.Error(Tag, "Failed to find Location Arrangement");
            return -1;
        }

        var order = ArrayTools.GetRandomNumbers(arrangement.Food.Count, Dice.NewGenerator());
        foreach (var index in order)
        {
            if (!checkExpiry || !arrangement.Food[index].HasExpired)
            {
                return index;
            }
        }

        // The second pass accepts expired food and cannot recurse again. Three expired foods thus
        // yield a random one of them, while an empty list yields -1.
        return checkExpiry && order.Length > 0 ? GetFoodIndex(arrangement, checkExpiry: false) : -1;
    }

    public override void OnPointerDown(Vector2 touchPosition)
    {
        if (Controller?.FoodHotSpot is { } spot
            && CameraController.GetComponentAtScreenPosition<FoodHotSpot>(touchPosition, Controller.Camera) == spot)
        {
            _currentHeldTime = 0;
            _pointerIsDown = true;
        }
    }

    public override void OnPointerUp(Vector2 touchPosition)
    {
        // Cleared before the early return, so that a tap too short to pick anything up also
        // disarms the drag.
        _pointerIsDown = false;
        if (FoodInstance is not { } copy || Controller is not { } controller)
        {
            return;
        }

        copy.Owner.Destroy();
        _foodInstance = null;
        // The drop is judged at the pointer itself, without the offset at which HandleDrag draws
        // the bite.
        var point = controller.Camera.ScreenToWorld(touchPosition);
        if (creature.Bounds.Contains(point))
        {
            if (_foodItem is not null)
            {
                creature.Attachment?.AddItem(_foodItem, TimeManager.TimeOfDay);
            }

            creature.Animator?.PlayAnimations(0, OnEatingAnimationCompleted, Animation.Eat, Animation.Idle);
            controller.HandUi.Toggle(false);
        }
        else
        {
            PlayAnimationRoutine(show: true);
        }
    }

    protected override void OnEnter()
    {
        var controller = Controller!;
        controller.StateMachine.Footer?.Hide();
        var arrangement = App.LoadedProfile?.Locations.Find(location => location.LocationId == locationId);
        var index = GetFoodIndex(arrangement, checkExpiry: true);
        // An index other than -1 proves that the arrangement is not null, since GetFoodIndex
        // answers null with -1.
        var id = index == -1 ? DefaultFoodId : arrangement!.Food[index].ItemId;

        if (controller.FoodHotSpot is { } spot)
        {
            spot.SetItem(id);
            _hotspotStartPosition = spot.Transform.WorldPosition;
        }
        else
        {
            Log.Error(Tag, "The play area has no food spot");
        }

        PlayAnimationRoutine(show: true);
        TamselBundles.GetItem<Item>(id, OnFoodLoaded, shadow: null, destroyedAssets: null);
        creature.Animator?.PlayAnimation(0, Animation.Idle);
    }

    protected override void OnExit()
    {
        _drag?.Stop();
        FoodInstance?.Owner.Destroy();
        creature.Animator?.PlayAnimation(0, Animation.Idle);
    }

    private void OnFoodLoaded(string id, Item? item, Sprite? shadow, DestroyedAssets? destroyedAssets)
    {
        var controller = Controller!;
        _foodItem = item as FoodItem;
        // The check on _drag keeps a second load from starting a second loop over the same fields.
        // An item that is not a FoodItem starts none.
        if (_foodItem is not null && _drag is null)
        {
            _drag = controller.Run(HandleDrag());
        }

        controller.HandUi.SetGameType(GameType.Picnic);
        controller.HandUi.Toggle(true);

        // In a picnic even food that has gone off looks fresh.
        (controller.FoodHotSpot?.Item as FoodItem)?.UpdateSprite(expired: false, TimeManager.TimeOfDay);
    }

    private IEnumerable<Wait> HandleDrag()
    {
        var camera = Controller!.Camera;
        var foodOffset = new Vector2(0, Screen.Size.Y * 0.025f);
        while (true)
        {
            // Waiting comes first in the loop, so each continue below still gives up the frame.
            yield return Wait.EndOfFrame;
            if (!_pointerIsDown || _foodItem is null)
            {
                continue;
            }

            // A little above the finger, so that the food can be seen.
            var point = camera.ScreenToWorld(Input.PointerPosition + foodOffset);
            if (FoodInstance is { } copy)
            {
                copy.Transform.WorldPosition = point;
                continue;
            }

            // Counts only while the pointer is down and no bite exists yet; OnPointerDown sets it
            // back to 0.
            _currentHeldTime += Time.Delta;
            if (_currentHeldTime >= _dragTimeThreshold)
            {
                PlayAnimationRoutine(show: false);
                _foodInstance = PickUp(_foodItem, point);
            }
        }
    }

    /// <summary>
    /// Builds a separate item from the food's data, so that destroying the bite on release leaves
    /// _foodItem for the creature or for another try.
    /// </summary>
    private Item PickUp(FoodItem food, Vector2 point)
    {
        var copy = ItemTemplate.Build(food.Info.File);
        copy.Initialize(food.Info, shadowSprite: null, destroyedAssets: null);
        Scenes.Add(copy);
        copy.Transform.WorldPosition = point;
        copy.Transform.WorldDepth = 0;
        copy.Transform.Scale = new Vector2(0.4f);
        if (copy is FoodItem)
        {
            App.AudioManager.PlaySound(UiSound.FoodbeingPickedUp);
            // A creature whose data is missing gets the normal set, as does one of any size but
            // small.
            var set = creature.GetCreatureData()?.CreatureSize == CreatureSize.Small ? SetName.Elf : SetName.Normal;
            copy.SetSprite(set, SpriteSlot.FoodWhole, TimeManager.TimeOfDay);
        }

        return copy;
    }

    private void OnEatingAnimationCompleted()
    {
        // Set before IsComplete, so that the next state is already known when the game counts as
        // complete.
        NextState = new GameCompleted();
        IsComplete = true;
    }

    private void PlayAnimationRoutine(bool show)
    {
        // Two slides at once would both move the spot. Stopping a hiding slide midway also keeps
        // it from reaching its Hide after the spot is shown again.
        _slide?.Stop();
        _slide = Controller?.Run(PlayHotspotAnimation(show));
    }

    private IEnumerable<Wait> PlayHotspotAnimation(bool show)
    {
        if (Controller?.FoodHotSpot is not { } spot)
        {
            yield break;
        }

        // The far point lies twice as far from the world's origin in the same direction: a spot
        // resting at (3, -2) slides to and from (6, -4).
        var (near, far) = (_hotspotStartPosition, _hotspotStartPosition * 2);
        if (show)
        {
            spot.Show();
        }

        // The spot is shown before it slides in and hidden only after it has slid out, so it is
        // visible throughout the movement.
        yield return Wait.For(spot.ShiftAnimation(SlideSeconds, show ? far : near, show ? near : far, SlideCurve));
        if (!show)
        {
            spot.Hide();
        }
    }
}
