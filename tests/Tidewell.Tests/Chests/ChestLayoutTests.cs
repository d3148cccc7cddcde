namespace Tidewell.Tests;

/// <summary>A chest's cards as the player reads them, as each is dealt and on the card of the whole haul.</summary>
public sealed class ChestLayoutTests : ChestTest
{
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void A_chest_of_four_cards_shows_each_rarity_clear_of_its_card_and_the_haul_inside_its_card(int width, int height)
    {
        Game.ScreenSize = new(width, height);
        Wallet.CurrencyData.Data.Level = 5;
        Game.Run(0.5);
        // The rolls are the same for the same seed: the first captain chest to hold four captains is dealt.
        for (int tries = 0; Screen.ActiveManagerCards.Count < 4; tries++)
        {
            Assert.True(tries < 40, "No captain chest held four captains.");
            if (Screen.IsOpen)
            {
                TapThroughDeal();
                Claim();
            }

            Screen.ActivateFirstPhaseWithType((int)ChestType.AType, "test");
        }

        var cards = Screen.ActiveManagerCards;
        Game.RunUntil(() => Screen.BackgroundShining.Object.ActiveInHierarchy);
        Game.Run(0.6);
        AssertReadable(cards.Where(card => card.Object.ActiveInHierarchy));

        TapThroughDeal();
        Game.Run(0.5);
        AssertReadable(cards);
        var panel = Screen.ClaimPanel;
        var collect = panel.FindChild("CollectButton")!;
        foreach (var item in Screen.ClaimPanelParent.Children.Where(item => item.Active))
        {
            Apart.AssertInside(item, panel);
            Apart.Assert(item, collect);
        }

        // A card's rarity and count stand out past its corners, and still inside the card of the haul.
        foreach (var card in cards)
        {
            Apart.AssertInside(card.RarityBadgeImage.Object, panel);
            Apart.AssertInside(card.CardAmountObject, panel);
        }
    }

    /// <summary>The tokens that a chest held rise where its cards were dealt, over the opened chest rather than on its lid.</summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void A_chests_tokens_stand_clear_of_the_opened_chest(int width, int height)
    {
        OpenIn(width, height, ChestType.CType);
        var tokens = Screen.TokenObject;
        Game.RunUntil(
            () =>
            {
                if (tokens.AnchoredPosition.X > 900)
                    Game.Click(Game.ScreenSize / 2);
                Game.Run(0.1);
                return Math.Abs(tokens.AnchoredPosition.X) < 1 && tokens.ActiveInHierarchy;
            },
            seconds: 60);

        Image[] chest = [Screen.SecondPhaseChestBody, Screen.SecondPhaseChestCover, Screen.ThirdPhaseChestBody, Screen.ThirdPhaseChestCover];
        Assert.Contains(chest, part => part.Object.ActiveInHierarchy);
        foreach (var part in tokens.Children)
        {
            foreach (var picture in chest)
                Apart.Assert(part, picture.Object);
        }
    }

    /// <summary>A captain met for the first time stands over the opened chest, the picture and name clear of it and of the title.</summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void A_new_captain_stands_clear_of_the_opened_chest_and_of_the_title(int width, int height)
    {
        OpenIn(width, height, ChestType.AType);

        NewManagerAnimPanel? stage = null;
        Game.RunUntil(() => (stage = NewCaptainOnStage()) is not null, seconds: 30);
        Game.Run(0.5);

        var (title, picture, name) = (stage!.HeaderText.Object.Parent!, stage.FullBodyManagerImage.Object, stage.NameText.Object);
        Apart.Assert(title, picture, name);
        Image[] chest = [Screen.ThirdPhaseChestBody, Screen.ThirdPhaseChestCover];
        Assert.All(chest, part => Assert.True(part.Object.ActiveInHierarchy));
        foreach (var part in chest)
            Apart.Assert(picture, name, part.Object);
    }

    private void OpenIn(int width, int height, ChestType type)
    {
        Game.ScreenSize = new(width, height);
        Game.Run(0.5);
        Screen.ActivateFirstPhaseWithType((int)type, "test");
    }

    private static void AssertReadable(IEnumerable<ManagerCard> cards)
    {
        foreach (var card in cards)
        {
            Assert.True(card.RarityBadgeImage.Object.ActiveInHierarchy);
            Apart.Assert(card.RarityBadgeImage.Object, card.HeaderText.Object, card.CardAmountObject, card.ManagerName.Object);
        }
    }
}
