/*
 * Builds two screens in the same frame, the shop and the opened pack, and hands their nodes to one
 * mUIRecruitmentManager. Build first makes the offer and the three cards, because the controller
 * takes them as fields; its ClickBackground then becomes the click handler of the buy button. What
 * changes later is drawn by Keeps callbacks, which read coins, bench room, button state and
 * dissolve progress again instead of being told of a change. The shop turns transparent while the
 * root of the opened pack is active.
 */
namespace Lacrosse.Content;

/// <summary>The pack shop, and the opened pack whose three card backs burn away.</summary>
internal static class PackScreen
{
    private const float CardWidth = 290f;
    /// <summary>
    /// The pitch less the card width leaves a gap of 40 between neighbouring cards.
    /// </summary>
    private const float CardPitch = 330f;
    private const float PackWidth = 340f;
    private const float DissolvePerFrame = 0.03f;

    /// <summary>
    /// The position in this list is the rarity number. The same number indexes RarityOdds and picks
    /// the half frame, so the order must match theirs, and RarityOdds needs an entry for each name
    /// here.
    /// </summary>
    private static readonly string[] RarityNames = ["Bronze", "Silver", "Gold", "Platinum", "Diamond"];

    public static void Build(MenuFrame frame)
    {
        var shop = new MenuScreen(frame, "Pack shop", "");
        shop.Guidance.Keeps(line => line.Value = Guidance());
        BuildPack(shop.Body);
        var (buy, count) = BuildOffer(shop.Body.Panel("Offer", Place.Right(80f, 0f, 540f, MenuScreen.Height - Theme.SpaceM)));

        var reveal = new MenuScreen(frame, "Opened pack", "Click the player you want on your bench. The other two move on.");
        reveal.Body.Add(new PopIn());
        reveal.Body.Label(Place.Row(0f, 56f), "Sign one player", Theme.Display with { Size = 52f }, align: Align.Center);
        // The length of three matches the three card fields and three effect fields of the
        // controller below.
        var (cards, effects) = (new mCardUI[3], new doCardEffects[3]);
        for (int i = 0; i < cards.Length; i++)
        {
            (cards[i], effects[i]) = BuildCard(reveal.Body, i);
        }

        // The slide in from the hub shows the shop even when a pack is still waiting.
        shop.Root.Keeps(root => root.Alpha = reveal.Root.Active ? 0f : 1f);
        // Add returns the controller it is given, so the click handler belongs to the same
        // instance that holds these nodes.
        buy.Clicked = frame.Controllers.Add(new mUIRecruitmentManager
        {
            _Obj = shop.Root,
            _PopUp = reveal.Root,
            _Bronze_Button = buy,
            _Roster_Count = count,
            _Card_Object_1 = cards[0],
            _Card_Object_2 = cards[1],
            _Card_Object_3 = cards[2],
            _Card_Anim_1 = effects[0],
            _Card_Anim_2 = effects[1],
            _Card_Anim_3 = effects[2],
        }).ClickBackground;
    }

    /// <summary>
    /// The order of the tests matters: a full bench is reported even when coins are short too.
    /// Holding exactly BRONZE_COST coins counts as enough.
    /// </summary>
    private static string Guidance() =>
        mUIRecruitmentManager.IsBenchFull ? "Your bench is full. Sell a substitute under Roster to make room."
        : mDataManager.instance.GetCoins() < mUIRecruitmentManager.BRONZE_COST ? "Play matches to earn the coins for a pack."
        : "New players join your bench. Move them into the lineup under Roster.";

    /// <summary>The pack floats over a glow, with two of its cards fanned out behind it.</summary>
    private static void BuildPack(Control body)
    {
        const float FloatHeight = 6f;
        // One full bob takes 2π / 1.6, about 3.9 units of the clock, and moves the pack up to 6 to
        // either side of its place.
        const float FloatRate = 1.6f;
        var size = PlayerCard.FullSize(PackWidth);
        var stand = body.Group("Pack", Place.Left(120f, 0f, size.X, size.Y));
        _ = new Image("Glow", stand, Place.Fill(Theme.SpaceS)) { Color = Theme.Accent.WithAlpha(0.3f), Radius = 80f, Blur = 90f };
        foreach (int side in (int[])[-1, 1])
        {
            // Side -1 tilts a back by -11 and shifts it by -92; side 1 mirrors that.
            var back = stand.Picture(Place.Fill(Theme.SpaceXl), Assets.Sprite("art/card-back"));
            (back.Angle, back.Offset) = (side * 11f, new Vector2(side * 92f, Theme.SpaceS));
        }

        stand.Picture(Place.Fill(), Assets.Sprite("art/pack"))
            .Keeps(pack => pack.Offset = new Vector2(0f, FloatHeight * MathF.Sin(FloatRate * Clock.UnscaledTime)));
    }

    /// <summary>
    /// Returns the button and the count line for the controller. The count line starts without
    /// words, and only its colour is kept here.
    /// </summary>
    private static (Button Buy, Text Count) BuildOffer(Control panel)
    {
        var inside = panel.Group("Inside", Place.Fill(Theme.SpaceXl, Theme.SpaceL, Theme.SpaceXl, Theme.SpaceM));
        inside.Label(Place.Row(0f, 60f), "Player pack", Theme.Display with { Size = 56f });
        inside.Paragraph(
            Place.Row(60f, 52f), "Three new players, of whom you sign one. Rarer players are better and can train more.");
        inside.Caption(Place.Row(124f, 24f), "Chance for each card");
        var odds = inside.Column(Place.Row(152f, 236f), Theme.SpaceXs);
        foreach (var (rarity, name) in RarityNames.Index())
        {
            // The cast comes before the division, so whole-number odds do not round down to 0.
            // Odds of 10 in a sum of 40 give 0.25, which is shown as 25%.
            float share = (float)mUIRecruitmentManager.RarityOdds[rarity] / mUIRecruitmentManager.RarityOdds.Sum();
            var row = odds.Box(Place.Row(0f, 44f), Theme.Raised, Theme.Radius);
            row.Picture(Place.Left(Theme.SpaceS, 0f, 32f, 36f))
                .Keeps(frame => frame.Sprite = mHeadshotManager.instance.GetHalfFrame(rarity));
            row.Label(Place.Column(52f, 110f), name, Theme.Heading);
            // The share is doubled to make small chances easier to tell apart, so a chance of 50%
            // already fills the meter.
            row.Meter(Place.Left(170f, 0f, 190f, Theme.SpaceS)).Fill = 2f * share;
            row.Label(Place.RightColumn(Theme.SpaceM, 72f), $"{100f * share:0.#}%", Theme.Heading, align: Align.End);
        }

        var count = inside.Caption(Place.BottomRow(64f, 32f), "", Align.Center);

        // It lies below the cards to come, so that a double click does not sign one unseen.
        var buy = inside.Button(Place.BottomRow(0f, 60f, Theme.SpaceS), "Open pack", tone: ButtonTone.Primary);
        // The caption spans 80 to 240 and the price begins at 252, so the two stand side by side.
        // A button without a label skips this step.
        buy.Label?.Place = Place.Column(80f, 160f);
        var price = buy.Price(Place.Column(252f, 92f));
        price.Value = $"{mUIRecruitmentManager.BRONZE_COST}";
        // Both colours follow the button: the price takes the ink of its current state, and the
        // count turns to the warning colour whenever the button cannot be clicked.
        buy.Keeps(_ =>
        {
            price.Color = ButtonTone.Primary.InkFor(buy.State);
            count.Color = buy.Interactable ? Theme.Muted : Theme.Warning;
        });
        return (buy, count);
    }

    private static (mCardUI Card, doCardEffects Effect) BuildCard(Control body, int index)
    {
        var size = PlayerCard.FullSize(CardWidth);
        // Indexes 0, 1 and 2 give -330, 0 and 330, which centres the middle card.
        float x = (index - 1) * CardPitch;
        var card = PlayerCard.Offered(body, $"Recruit {index + 1}", Place.Top(x, 72f, size.X, size.Y), CardWidth);
        // The card back fills the whole card and covers it. The effect sits on that picture, and
        // the caption below reads its progress.
        var effect = card.Node.Picture(Place.Fill(), Assets.Sprite("art/card-back"))
            .Add(new doCardEffects { _Base = new Material(), dissolveSpeed = DissolvePerFrame });
        body.Label(Place.Top(x, 84f + size.Y, CardWidth, 32f), "", Theme.Heading, align: Align.Center).Keeps(caption =>
        {
            // The caption stays hidden until dissolve passes 0.5, so the rarity is not named
            // early. At 0.75 the step gets 0.5, and at 1 the caption is fully visible.
            caption.Alpha = Scalar.SmoothStep(2f * effect.dissolve - 1f);
            if (card._Data is { } player)
            {
                // A rarity outside the list, such as 7 or -1, yields null here and takes the last
                // name, Diamond.
                string rarity = RarityNames.ElementAtOrDefault(player._Rarity) ?? RarityNames[^1];
                caption.Value = $"{rarity}  /  {PlayerLook.GroupOf(player._Position)}";
            }
        });
        return (card, effect);
    }
}
