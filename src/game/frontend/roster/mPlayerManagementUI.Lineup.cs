/*
 * Clicks and drops arrive here as pairs of cards, and Exchange or SwapPlayers works out which card
 * is the starter's and what position the leaving player gets. Both hand over to Trade, which
 * updates the players, the team, the two cards and the save together. A starter's slot is the
 * index of his card in Starters, so that order ties the cards to the team's positions. The lines
 * are laid out separately, from where the cards stand.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

/// <summary>The ten starters' cards, the lines between them, and changes to the line-up.</summary>
public sealed partial class mPlayerManagementUI
{
    public const int LineCount = 15;

    private const float _Line_Width = 8f;

    private static readonly Color LineColor = Color.White.WithAlpha(0.8f);

    public required mUIPlayerManagementBulb _Middie_1 { get; init; }

    public required mUIPlayerManagementBulb _Middie_2 { get; init; }

    public required mUIPlayerManagementBulb _Middie_3 { get; init; }

    public required mUIPlayerManagementBulb _Attacker_1 { get; init; }

    public required mUIPlayerManagementBulb _Attacker_2 { get; init; }

    public required mUIPlayerManagementBulb _Attacker_3 { get; init; }

    public required mUIPlayerManagementBulb _Defender_1 { get; init; }

    public required mUIPlayerManagementBulb _Defender_2 { get; init; }

    public required mUIPlayerManagementBulb _Defender_3 { get; init; }

    public required mUIPlayerManagementBulb _Goalie { get; init; }

    public required List<Image> _Line_Objects { get; init; }

    /// <summary>Whether the next starter to be clicked gives his place to the selected substitute.</summary>
    public bool IsChoosingStarter { get; private set; }

    /// <summary>The starters' cards, in the order of their slots.</summary>
    public mUIPlayerManagementBulb[] Starters =>
        [_Middie_1, _Middie_2, _Middie_3, _Attacker_1, _Attacker_2, _Attacker_3, _Defender_1, _Defender_2, _Defender_3, _Goalie];

    /// <summary>
    /// The pairs are matched with _Line_Objects by position, and Zip stops at the shorter of the
    /// two. There are fifteen, so LineCount has to change along with them.
    /// </summary>
    private (mUIPlayerManagementBulb From, mUIPlayerManagementBulb To)[] Links =>
    [
        (_Goalie, _Defender_1), (_Defender_1, _Defender_2), (_Defender_1, _Defender_3),
        (_Defender_1, _Middie_1), (_Middie_1, _Middie_2), (_Middie_1, _Middie_3),
        (_Middie_1, _Attacker_1), (_Attacker_1, _Attacker_2), (_Attacker_1, _Attacker_3),
        (_Goalie, _Defender_2), (_Goalie, _Defender_3),
        (_Defender_2, _Middie_2), (_Defender_3, _Middie_3),
        (_Middie_2, _Attacker_2), (_Middie_3, _Attacker_3),
    ];

    /// <summary>Stretches a line between two points of the canvas.</summary>
    public static void SetLinePositionData(Image line, Vector2 pointA, Vector2 pointB, float lineWidth)
    {
        // The line is as long as the distance, turned to its direction and centred halfway. From
        // (0, 0) to (30, 40) it is 50 long, at about 53 degrees, with its centre at (15, 20).
        var along = pointB - pointA;
        line.Place = Place.Sized(along.Length(), lineWidth);
        line.Angle = MathF.Atan2(along.Y, along.X) * Scalar.RadiansToDegrees;
        line.Center = (pointA + pointB) / 2f;
        (line.Active, line.Color) = (true, LineColor);
    }

    public void CalculateLines()
    {
        foreach (var (line, (from, to)) in _Line_Objects.Zip(Links))
        {
            SetLinePositionData(line, from._Container.Center, to._Container.Center, _Line_Width);
        }
    }

    /// <summary>The swap button, which does without dragging. A second click calls it off.</summary>
    public void ClickSwap() => IsChoosingStarter = !IsChoosingStarter;

    public void ClickCard(mUIPlayerManagementBulb card)
    {
        // Only a starter's card completes the swap. A substitute clicked at this point is merely
        // selected, and selecting a card ends the choice. After an exchange the clicked card
        // already holds the promoted player, so the call below shows him in the side panel.
        if (IsChoosingStarter && !card.isInRoster && SelectedCard is { } substitute)
        {
            Exchange(substitute, card);
        }

        ClickPlayerButton(card);
    }

    /// <summary>Trades the players of two cards and saves the team. Two substitutes stay as they are.</summary>
    public void Exchange(mUIPlayerManagementBulb first, mUIPlayerManagementBulb second)
    {
        // If the second card is a substitute's, the first is taken as the starter; otherwise the
        // second is. With two starters either order works. With two substitutes the supposed
        // starter is still on the bench, and the check below drops the request.
        var (starter, other) = second.isInRoster ? (first, second) : (second, first);
        if (!starter.isInRoster)
        {
            Trade(starter, other, other.isInRoster ? Position_Names.Sub : SlotOf(other));
        }
    }

    /// <summary>Promotes a substitute. The starter whom he replaces goes to the bench, but keeps his position.</summary>
    public void SwapPlayers(mUIPlayerManagementBulb _Roster_Player, mUIPlayerManagementBulb _Position_Player)
    {
        if (_Roster_Player.isInRoster && !_Position_Player.isInRoster)
        {
            Trade(_Position_Player, _Roster_Player, SlotOf(_Position_Player));
        }
    }

    /// <summary>
    /// Puts the player of the other card into the starter's slot and gives the leaver the position
    /// chosen by the caller. If either card is empty, nothing changes. The slots are found from the
    /// cards, not from the players, so they stay valid while the positions are rewritten.
    /// </summary>
    private void Trade(mUIPlayerManagementBulb starter, mUIPlayerManagementBulb other, Position_Names leaverPosition)
    {
        if (starter._Data is not { } leaver || other._Data is not { } joiner)
        {
            return;
        }

        (joiner._Position, leaver._Position) = (SlotOf(starter), leaverPosition);
        Team[SlotOf(starter)] = joiner;
        if (other.isInRoster)
        {
            // The joiner leaves the bench before the other player enters it, so the bench does not
            // grow by one in between.
            Team.RemoveSubFromRoster(joiner);
            Team.AddSubToRoster(leaver);
        }
        else
        {
            Team[leaverPosition] = leaver;
            Team.RefreshPlayerList();
        }

        starter.SetData(joiner, truncate: true);
        other.SetData(leaver, truncate: true);
        mDataManager.instance.SaveTeamData();
    }

    /// <summary>
    /// This is for starters' cards only: a substitute's card is not in the array and would give -1.
    /// The cast relies on Starters and Position_Names having the same order.
    /// </summary>
    private Position_Names SlotOf(mUIPlayerManagementBulb starter) => (Position_Names)Array.IndexOf(Starters, starter);

    private void ShowStarters()
    {
        foreach (var card in Starters)
        {
            card.SetData(Team[SlotOf(card)], truncate: true);
        }
    }
}
