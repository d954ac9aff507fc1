namespace Tamsel.Tests;

/// <summary>The walks through the tutorial's chapters, by mouse, that longer journeys are made of.</summary>
public static partial class TutorialWalks
{
    /// <summary>How many steps the opening chapter has, its last included.</summary>
    public const int MainSteps = 29;

    /// <summary>
    /// The opening chapter, from a first start on an empty data folder to its end in the garden with Pirrel: the age
    /// question, the field notes, every shop and both visits.
    /// </summary>
    public static void MainChapter(Journey j)
    {
        MainUntilTheGarden(j);
        MainFromTheGarden(j, "Look Around");
    }

    /// <summary>The age question and the field notes, then Tamsel's welcome, to the garden.</summary>
    public static void MainUntilTheGarden(Journey j)
    {
        AnswerTheFirstQuestions(j);
        j.Tap(540, 900);
        j.Until("tutorial", "Help Me");
        j.Tap(540, 900);
        j.Until("tutorial", "Select a Map");
        TapWhenUsable(j, "Wilderness Map");
        j.Until("tutorial", "Select a Location");
        j.Tap("TamselsOldHouse");
        j.Until("tutorial", "Look Around");
    }

    /// <summary>An adult's age, and yes to the field notes, until Tamsel says hello.</summary>
    public static void AnswerTheFirstQuestions(Journey j)
    {
        j.Until("target", "Age");
        var slider = j.Seen["Age"];
        j.Drag(0.5, (200, slider.Y), (520, slider.Y));
        j.Tap("Accept");
        j.Tap("Yes");
        j.Until("tutorial", "Greetings");
    }

    /// <summary>
    /// From any step of the chapter, as the game shows it: on the title, the map or in the garden, to the end. A step
    /// that asks for nothing to be clicked is waited for.
    /// </summary>
    public static void MainFromTheGarden(Journey j, string step)
    {
        for (var steps = 0; !IsMainDone(j); steps++)
        {
            Assert.True(steps < 60, $"The opening chapter never ended, at \"{step}\".");
            TakeMainStep(j, step);
            step = j.Seen.Tutorial ?? "";
        }
    }

    /// <summary>Whether the opening chapter has reached its last step, which has nothing to say.</summary>
    public static bool IsMainDone(Journey j) => (int)j.Profile!["onboarding"]![0]! >= MainSteps - 1;

    /// <summary>Does what Tamsel asks at that step, and waits until the game has moved on from it.</summary>
    public static void TakeMainStep(Journey j, string step)
    {
        // What she points at may still be on its way in.
        j.Until("busy", "false");
        j.Wait(1);
        switch (step)
        {
            case "Greetings" or "Help Me":
                j.Tap(540, 900);
                break;
            case "Select a Map":
                TapWhenUsable(j, "Wilderness Map");
                break;
            case "Select a Location" or "Schedule Pirrel" when j.Seen.Screen == "MapState":
                j.Until("busy", "false");
                j.Tap("TamselsOldHouse");
                break;
            case "Look Around":
                j.Until("busy", "false");
                j.Wait(1);
                j.Drag(1, (900, 1100), (500, 1100), (100, 1100));
                j.Wait(2);
                j.Drag(1, (100, 1100), (500, 1100), (900, 1100));
                break;
            case "Open Inventory":
                j.Tap("Inventory");
                break;
            case "Move to Shop":
                j.Tap("Trade With");
                break;
            case "Select Paperwork" or "Select Food" or "Select Something Else":
                j.Wait(1);
                var cell = step == "Select Paperwork" ? "Cell" : "Cell#2";
                WaitUntilUsable(j, cell);
                j.Tap(cell);
                break;
            case "Buy Paperwork" or "Buy Food" or "Buy It":
                j.Tap("Buy");
                break;
            case "Place Paperwork":
                j.Tap("item spot 0");
                break;
            case "Place It":
                j.Tap("item spot 1");
                break;
            case "Intro to Food":
                j.Until("busy", "false");
                j.Tap("food spot 0");
                break;
            case "Shop Button":
                j.Until("busy", "false");
                j.Tap("Shop");
                break;
            case "Tap Home" or "Schedule Pirrel":
                j.Until("busy", "false");
                j.GoAway(TimeSpan.FromMinutes(1));
                break;
            case "Ombry is Here" or "Pirrel is Here":
                j.Until("busy", "false");
                j.Tap("item spot 0");
                break;
            case "Receive Reward":
                j.Tap(540, 1000);
                break;
            case "Chat with Me":
                Chat(j);
                break;
            case "Reward Claimed":
                j.Until("play", "RewardClaimedState");
                j.Until("busy", "false");
                j.Tap("Back");
                break;
            case "Creatures are Shy":
                j.Tap("Back");
                break;
            case "Notification Popup":
                j.Tap("Accept Reminders");
                break;
            case "Looking for Creatures":
                j.Until("busy", "false");
                j.Tap(540, 1000);
                break;
            default:
                // The title and the map only pass the player on to where the step is shown.
                if (j.Seen.Screen == nameof(MapSelectState))
                {
                    // Her welcome comes first, if the chapter is at it.
                    for (var waited = 0; !IsUsable(j, "Wilderness Map"); waited++)
                    {
                        Assert.True(waited < 60, "The wilderness never opened.");
                        if (j.Seen.Tutorial is not null)
                        {
                            return;
                        }

                        j.Wait(0.5);
                    }

                    j.Tap("Wilderness Map");
                    j.Until("scene", nameof(SceneId.WildernessMap));
                    j.Until("busy", "false");
                    j.Wait(2);
                }
                else if (j.Seen.Screen == "MapState")
                {
                    // The map may move the chapter on by itself, to a step that asks for the house.
                    j.Until("busy", "false");
                    j.Wait(1);
                    if ((j.Seen.Tutorial ?? "") != step)
                    {
                        return;
                    }

                    j.Tap("TamselsOldHouse");
                    j.Until("screen", "LocationState");
                    j.Until("busy", "false");
                    j.Wait(2);
                }
                else
                {
                    Assert.Fail($"Nothing to do at \"{step}\" on {j.Seen.Screen}.");
                }

                return;
        }

        for (var waited = 0; j.Seen.Tutorial == step && j.Seen.Screen is not (nameof(MapSelectState) or "MapState"); waited++)
        {
            Assert.True(waited < 40, $"\"{step}\" never moved on.");
            j.Wait(0.5);
        }
    }

    /// <summary>Any answer will do; a response goes on at a click, until the chat is over and the rewards come.</summary>
    private static void Chat(Journey j)
    {
        for (var said = 0; j.Seen.Tutorial == "Chat with Me" && j.Seen.Play is not ("GameCompleted" or "AcornSplash" or "MaterialSplash" or "IncreaseBond" or "RewardClaimedState"); said++)
        {
            Assert.True(said < 30, "The chat never ended.");
            var names = j.Seen.Names;
            if (names.Contains("Answer1") || names.Contains("Goodbye"))
            {
                j.Tap(names.Contains("Answer1") ? "Answer1" : "Goodbye");
            }
            else
            {
                j.Tap(540, 1000);
            }

            j.Wait(1);
        }
    }

    private static void TapWhenUsable(Journey j, string target)
    {
        WaitUntilUsable(j, target);
        j.Tap(target);
    }

    private static bool IsUsable(Journey j, string target) =>
        j.Seen.Targets.Any(seen => seen.Name == target && seen.Enabled);

    private static void WaitUntilUsable(Journey j, string target)
    {
        for (var waited = 0; !IsUsable(j, target); waited++)
        {
            Assert.True(waited < 60, $"\"{target}\" never became usable.");
            j.Wait(0.5);
        }
    }
}
