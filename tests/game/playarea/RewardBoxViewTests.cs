/*
 * Opens rewards on a RewardBoxView that stands alone in the scene, and checks when its two
 * callbacks run and what is logged without them. The callbacks write to a shared list, which gives
 * their order.
 */
using Tamsel.PlayArea;

namespace Tamsel.Tests;

public sealed class RewardBoxViewTests : ScreenTest
{
    private readonly List<string> _heard = [];
    private readonly RewardBoxView _view;

    public RewardBoxViewTests()
    {
        Begin();
        _view = Scenes.Add(new RewardBoxView());
        _view.Show();
    }

    [Fact]
    public void Money_is_paid_a_second_into_the_opening_and_the_opening_ends_a_second_later()
    {
        StepSeconds(3);
        _view.Open(new Money(CurrencyType.Acorn, 12), () => _heard.Add("pay"), () => _heard.Add("done"));

        // Nothing is heard at 0.9 seconds, the payment by 1.1 and the end by 2.1.
        StepSeconds(0.9f);
        Assert.Empty(_heard);
        StepSeconds(0.2f);
        Assert.Equal(["pay"], _heard);
        StepSeconds(1);
        Assert.Equal(["pay", "done"], _heard);
        Assert.True(_view.IsShown);
    }

    [Fact]
    public void A_click_ends_the_item_hold_early_and_missing_callbacks_are_logged()
    {
        _view.NotifyTap();
        _view.Open(App.DataManager.ItemInfoList.Find("BirchHorn")!, null, () => _heard.Add("done"));

        StepSeconds(3.5f);
        Assert.Equal(["done"], _heard);
        Assert.Equal(["[ Error ] Reward Box View: Tried to add reward but delegate was null"], TakeErrors());

        // With no money to add, the missing payment callback is not logged.
        _view.Open(Money.Zero, null, null);
        StepSeconds(2.5f);
        Assert.Empty(TakeErrors());
    }
}
