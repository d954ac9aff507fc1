namespace Tamsel;

public sealed partial class AudioManager
{
    /// <summary>The mixer's groups.</summary>
    public enum Parameter
    {
        Master,
        Ui,
        Music,
        World,
        Creatures,
        Ambience,
    }

    /// <summary>Each is the file of its name in audio/effects/ui.</summary>
    public enum UiSound
    {
        None = -1,
        ButtonPositive,
        ButtonNegative,
        ButtonBack,
        ButtonBag,
        ButtonBook,
        ButtonTasks = 6,
        ButtonShopOpen,
        ButtonFoodShop,
        ButtonPlantShop,
        ButtonPlacingAnItem,
        ButtonRemoveAnItem,
        ButtonCamera,
        ButtonTakePhoto,
        FriendshipJingle,
        FriendshipEarned,
        LevelingUpJingle,
        AchievementJingle,
        FriendshipJingleFinal,
        CompletedTask,
        MapOpening,
        MapSwitching,
        FoodbeingPickedUp,
        PresentFanfare,
        PresentBang,
        PresentThud,
        PresentDropThud,
    }

    /// <summary>Each is the file of its name in audio/music, and may have one that ends in "-intro".</summary>
    public enum MusicTrack
    {
        None = -1,
        MainTheme,
        TraderGeneric,
        MapKestholm,
        MapWilderness,
        TamselsOldHouse,
        RockPools,
        TheGreatForest,
        ThePlains,
        TownSquare,
        TownHarbour,
        TresselScoutsHQ,
        KestholmWall,
        PresentTheme,
        DragonCardsMenu,
        DragonCardsBattle,
        LookoutKestholm,
        LookoutWilderness,
    }
}
