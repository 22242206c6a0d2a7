/*
 * Builds the draft screen and hands its cards and slots to mCreateTeamDraftUI, which holds the
 * state of the draft. Build lays out the brief, the candidate cards and the lineup, then returns
 * the screen so that TeamCreationScreen can give its root to FreshLaunchController. Clicks on a
 * slot go to the components that AddSlot attaches; callbacks registered with Keeps read the
 * controllers back and set texts, highlights and the confirm button. A slot's index doubles as its
 * Position_Names value.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Content;

/// <summary>The draft: three cards for the position being picked, over the ten slots of the lineup.</summary>
internal static class DraftScreen
{
    private const int Candidates = 3;
    private const int PlayersInLine = 3;
    private const float CardWidth = 280f;
    private const float BriefWidth = 312f;
    private const float LineUpHeight = 160f;
    private const float TabHeight = 30f;

    private static readonly TextStyle NameStyle = Theme.Label with { Tracking = 0f };
    /// <summary>
    /// Both the draft's stat colors and the brief's legend come from here, so they cannot drift
    /// apart. The order must stay best, second, third, because Build takes the colors by index.
    /// </summary>
    private static readonly (string Rank, Color Color)[] Legend =
        [("Best", Theme.Good), ("Second", Theme.Ink), ("Third", Theme.Bad)];

    public static MenuScreen Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Draft", "");
        var size = PlayerCard.FullSize(CardWidth);
        var brief = screen.Body.Panel("Brief", Place.Sized(BriefWidth, size.Y));
        var cards = screen.Body.Row(Place.Row(0f, size.Y), align: Align.End);
        var lineUp = screen.Body.Split(Place.BottomRow(0f, LineUpHeight), spacing: Theme.SpaceS);
        mCardUI AddCard(int number) => PlayerCard.Offered(cards, $"Candidate {number}", Place.Sized(size.X, size.Y), CardWidth);
        // The spreads run both queries at once, so the cards and slots exist before the controller
        // is registered. The number of slots follows Slots.OnField.
        var draft = frame.Controllers.Add(new mCreateTeamDraftUI
        {
            Cards = [.. Enumerable.Range(1, Candidates).Select(AddCard)],
            RosterSlots = [.. Enumerable.Range(0, Slots.OnField).Select(index => AddSlot(lineUp, index))],
            _Top_Stat_Color = Legend[0].Color,
            _Second_Stat_Color = Legend[1].Color,
            _Third_Stat_Color = Legend[2].Color,
        });

        AddBrief(brief.Group("Inside", Place.Fill(Theme.SpaceL)), draft);
        var foot = Place.BottomRow(Theme.SpaceL, Theme.ButtonHeight, Theme.SpaceL);
        var confirm = brief.Button(foot, "Create team", frame.Transitions.FreshRosterToMainMenu, ButtonTone.Primary, "check");
        // FreshLaunchController is still having its properties set while this screen is built, so
        // its state is read in the callback and not here.
        confirm.AsDefault().Keeps(_ =>
        {
            confirm.Interactable = FreshLaunchController.instance.HasAllStarters;
            screen.Guidance.Value = confirm.Interactable
                ? "Your lineup is complete. Create your team, or click a position below to change a pick."
                : "Click a card to draft that player. Fill all ten positions to create your team.";
        });
        return screen;
    }

    /// <summary>
    /// The arms are tried from the top and Goalie is what remains, so a value that fails the three
    /// tests also reads as Goalie.
    /// </summary>
    private static (string Title, string Advice) Describe(Position_Names position) => position switch
    {
        _ when position.IsMidfielder =>
            ("Midfielder", "Runs the whole field and takes the face-offs. Look for speed (SPD) and passing (PAS)."),
        _ when position.IsAttacker =>
            ("Attacker", "Scores your goals. Look for shooting (SHO) and handles (HND) to keep the ball."),
        _ when position.IsDefender =>
            ("Defender", "Knocks the ball loose with a long stick. Look for strength (STR) and speed (SPD)."),
        _ => ("Goalie", "Your last line of defense. Reaction (RCT) is what stops shots."),
    };

    private static void AddBrief(Control brief, mCreateTeamDraftUI draft)
    {
        var step = brief.Label(Place.Row(0f, 24f), "", Theme.Label, Theme.Accent);
        var title = brief.Label(Place.Row(26f, 56f), "", Theme.Display with { Size = 54f });
        var advice = brief.Paragraph(Place.Row(94f, 100f), "");
        advice.VerticalAlign = Align.Start;
        brief.Keeps(_ =>
        {
            // _Current_Index counts from 0 and the text from 1: with ten slots, index 3 reads
            // "pick 4 of 10". The cast below needs the Position_Names values to follow the order
            // of the slots.
            step.Value = $"Step 2 of 2: pick {draft._Current_Index + 1} of {Slots.OnField}";
            (title.Value, advice.Value) = Describe((Position_Names)draft._Current_Index);
        });

        brief.Caption(Place.Row(208f, 24f), "Rating among the three");
        var legend = brief.Split(Place.Row(234f, 28f), spacing: Theme.SpaceXs);
        foreach (var (rank, color) in Legend)
        {
            legend.Box(default, Theme.Ground, Theme.SpaceXs).Label(Place.Fill(), rank, Theme.Label, color, Align.Center);
        }
    }

    private static mUIDraftPositionPreview AddSlot(Control lineUp, int index)
    {
        const float EdgeHeight = 3f;
        var position = (Position_Names)index;
        // Index 4 gives 4 % 3 + 1 = 2, the second player of his line. This holds while each line
        // starts at a multiple of three; a goalie gets no number.
        string name = PlayerLook.GroupOf(position) + (position.IsGoalie ? "" : $" {index % PlayersInLine + 1}");
        var column = lineUp.Group("Position", default);
        var tile = column.Tile($"{name} pick", Place.Fill(0f, TabHeight + Theme.SpaceXs, 0f, 0f));
        var face = Place.Top(0f, Theme.SpaceS, 84f, 84f);
        var blank = tile.Icon(face, "player", Theme.Line);
        var head = tile.Picture(face);
        var slot = tile.Add(new mUIDraftPositionPreview
        {
            _ID = index,
            _Portrait = head,
            _Portrait_Beard = head.Picture(Place.Fill()),
            _Portrait_Hair = head.Picture(Place.Fill()),
            _Background_Top = tile.Box(Place.Row(92f, 1f, Theme.SpaceS), Color.White),
            _Background_Bot = tile.Box(Place.BottomRow(0f, EdgeHeight, Theme.SpaceS), Color.White),
            _Name = tile.Label(Place.BottomRow(EdgeHeight, 30f, Theme.SpaceXs), "", NameStyle, align: Align.Center),
            _Selected_Color = Theme.Accent,
        });
        tile.Clicked = slot.OnClickPreview;

        var tab = column.Tile(name, Place.Row(0f, TabHeight));
        // _SLOT_ID counts from 1 while _ID above counts from 0: the first slot has _ID 0 and
        // _SLOT_ID 1.
        var entry = tab.Add(new mTeamDraftUIEntry
        {
            _SLOT_ID = index + 1,
            _Highlight = tab.Box(Place.Fill(2f), Theme.Accent.WithAlpha(0.25f), Theme.Radius),
            _Checkbox = tab.Icon(Place.Right(Theme.SpaceS, 0f, 18f, 18f), "check", Theme.Accent),
        });
        tab.Label = tab.Label(Place.Fill(), name, Theme.Label, align: Align.Center);
        tab.Clicked = entry.OnClick;
        // Picked and current are separate states: a filled slot that is selected again shows both
        // the check mark and the highlight. The blank icon shares the portrait's place, so it has
        // to go once the slot has a player.
        column.Keeps(_ =>
        {
            bool picked = slot._Data is not null;
            bool current = mCreateTeamDraftUI.instance.SLOT_SELECTED == slot;
            (entry._Checkbox.Active, blank.Active) = (picked, !picked);
            entry._Highlight.Active = tab.Selected = tile.Selected = current;
            slot._Background_Top.Alpha = slot._Background_Bot.Alpha = current ? 1f : 0.12f;
        });
        return slot;
    }
}
