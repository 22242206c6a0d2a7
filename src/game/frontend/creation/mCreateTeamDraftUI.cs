/*
 * Runs the draft screen as a loop over positions. Open generates and stores candidates for the
 * positions that have none yet, then shows position 0; a click on a card writes the pick to the
 * team and the roster slot and moves on to the next position. Each change of position goes through
 * OpenDataAtIndex, which reloads the cards from storage, moves the slot selection and highlights
 * an earlier pick. _Current_Index ties these together: it is at once the index into RosterSlots
 * and the Position_Names value under which the pick is stored.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>The first launch's draft: one pick from three candidates for each of the ten starting positions.</summary>
public sealed class mCreateTeamDraftUI : Singleton<mCreateTeamDraftUI>
{
    private const string _TEAM_DRAFT_ID = "TEAM_DRAFT";
    private const int CandidateRarity = 0;

    /// <summary>The ten roster slots, by position.</summary>
    public required IReadOnlyList<mUIDraftPositionPreview> RosterSlots { get; init; }

    /// <summary>The three candidates' cards.</summary>
    public required IReadOnlyList<mCardUI> Cards { get; init; }

    public required Color _Top_Stat_Color { get; init; }

    public required Color _Second_Stat_Color { get; init; }

    public required Color _Third_Stat_Color { get; init; }

    public mUIDraftPositionPreview? SLOT_SELECTED { get; private set; }

    /// <summary>The position being picked.</summary>
    public int _Current_Index { get; private set; }

    public void Open()
    {
        ResetData();
        for (var position = Position_Names.Midfielder_1; position <= Position_Names.Goalie; position++)
        {
            if (!mDataManager.instance.isDraftPositionCreated(position))
            {
                BuildDataSet(position);
                // Marked only after the candidates are stored, so a position whose generation
                // fails part-way is built again at the next Open.
                mDataManager.instance.SetDraftPositionCreated(position);
            }
        }

        OpenDataAtIndex(0);
        MainMenuController.instance.BindBack(mMenuTransitions.instance.FreshRosterToInfo);
    }

    public void ClickCard(mCardUI card)
    {
        if (card._Data is not { } pick)
        {
            return;
        }

        GameController.instance._Team_Data[(Position_Names)_Current_Index] = pick;
        RosterSlots[_Current_Index].SetData(pick);
        // Capped at the Goalie, the last position: a pick there opens the same position again,
        // which now shows the new pick highlighted.
        OpenDataAtIndex(Math.Min(_Current_Index + 1, (int)Position_Names.Goalie));
    }

    public void ClickDraftSlot(int index) => OpenDataAtIndex(index);

    /// <summary>Shows a position counted from 1.</summary>
    public void ClickRosterPosition(int index) => OpenDataAtIndex(index - 1);

    public void ClickBack() => FreshLaunchController.instance.OpenTeamInfoPanel();

    /// <summary>
    /// Empties only what the slots show; the stored candidates and the picks in _Team_Data stay.
    /// </summary>
    public void ResetData()
    {
        foreach (var slot in RosterSlots)
        {
            slot.ClearData();
        }
    }

    /// <summary>
    /// Saving and loading must build the same key, so a changed format loses touch with candidates
    /// already stored. The first card of the Goalie gives "TEAM_DRAFT_Goalie_1".
    /// </summary>
    private static string CandidatePrefix(Position_Names position, int card) => $"{_TEAM_DRAFT_ID}_{position}_{card + 1}";

    private static void PopulateCard(mCardUI card, mPlayerData player)
    {
        card.PopulateCard(player);
        card.SetName(player._Name);
        foreach (var (text, label, rating) in card.RatingsOf(player))
        {
            text.Value = $"{label} {rating}";
        }
    }

    /// <summary>The candidates are stored, so that starting the game again does not deal better ones.</summary>
    private void BuildDataSet(Position_Names position)
    {
        for (int card = 0; card < Cards.Count; card++)
        {
            var candidate = mConstantStatGenerator.GenerateRandomPlayer(position, CandidateRarity);
            candidate.SavePlayerToDataEntry(CandidatePrefix(position, card));
        }
    }

    private void OpenDataAtIndex(int index)
    {
        _Current_Index = index;
        LoadDataSet((Position_Names)index);
        // The old slot is cleared before the new one is marked, because both can be the same slot;
        // the other way round it would end up unmarked.
        SLOT_SELECTED?.SetSlotUnselected();
        SLOT_SELECTED = RosterSlots[index];
        SLOT_SELECTED.SetSlotSelected();
        HandleFourCardData(SLOT_SELECTED);
    }

    private void LoadDataSet(Position_Names position)
    {
        foreach (var (index, card) in Cards.Index())
        {
            var candidate = new mPlayerData();
            candidate.LoadPlayerFromData(CandidatePrefix(position, index));
            PopulateCard(card, candidate);
        }

        // Ranks the cards against one another, so it has to wait until the loop has filled them
        // all.
        SetTextColors();
    }

    /// <summary>Highlights the card of the slot's pick. The cards hold fresh records, so it is found by name.</summary>
    private void HandleFourCardData(mUIDraftPositionPreview slot)
    {
        ResetCards();
        // A slot without a pick yields a null name, which matches no named candidate, so no card
        // is highlighted.
        Cards.FirstOrDefault(card => card._Data?._Name == slot._Data?._Name)?.SetSelectionColor();
    }

    private void ResetCards()
    {
        foreach (var card in Cards)
        {
            card.ClearSelectionColor();
        }
    }

    private void SetTextColors()
    {
        Color[] byRank = [_Top_Stat_Color, _Second_Stat_Color, _Third_Stat_Color];
        var lines = Cards.SelectMany(card => card._Data is { } player ? card.RatingsOf(player) : []);
        foreach (var rating in lines.GroupBy(line => line.Label))
        {
            // The sort keeps card order among equal ratings, so ties still get different colours:
            // 80, 70, 80 colours the first card top, the third second and the middle one third.
            foreach (var (line, color) in rating.OrderByDescending(line => line.Rating).Zip(byRank))
            {
                line.Text.Color = color;
            }
        }
    }
}
