namespace Tamsel.Locations;

public sealed class CreatureAnimator
{
    /// <summary>All that a creature can be asked to do. Its rig decides how each one looks.</summary>
    public enum Animation
    {
        Idle,
        IdleHappy1,
        Acorn1,
        Acorn2,
        Acorn3,
        AdmireLarge,
        AdmireSmall,
        Celebrate1,
        Celebrate2,
        Celebrate3,
        Dance1,
        Eat,
        Flute,
        Guitar,
        Prod1,
        Prod2,
        Sitting,
        TalkEnd,
        TalkExplain1,
        TalkExplain2,
        TalkGreet,
        HoldingStick,
        FussIdle,
        Fuss,
        FussEnd,
        Destroy,
        TalkIdle,
        AdmireLargeIdle,
        AdmireSmallIdle,
        PlayAreaIdle,
        GuitarIdle,
        FluteIdle,
        Roar,
        FussNoTouch,
        FussNoTouchIdle,
        BellDestroy,
        BellRoar,
        BellSwipe,
        Reading,
    }
}
