/*
 * Reveals the runes of a compose answer cell by cell on a timer. Open hides the cells and buttons;
 * OpenFromPacket then fills the cells and starts the first run, OpenAllRuneSlots. After a low
 * compose that run ends with the OK button, after a high one with the open-all button, whose press
 * starts a second run that uncovers the cells. OnTicks drives both runs and keeps their
 * subscriptions in disposable, which Close empties.
 */
namespace Qel;

/// <summary>
/// Shows what a compose gave, one rune a tick. After a compose of grade 5 and above the runes stay covered, and the
/// player opens them one by one or all at once.
/// </summary>
public sealed class CUIRuneEnchantedResult : CUIPopup
{
    private const int HigherComposeGrade = 4;

    public List<CUIRuneWindowResultSlot> runes = [];
    public Button okButton;
    public Button closeButton;
    public Button openAllButton;
    public float delayOpenSlot = 0.2f;
    public float delayFxAfterOpenSlot = 0.3f;

    private readonly List<uint> runeResults = [];
    private CompositeDisposable disposable = new();

    public IReadOnlyList<uint> RuneResults => runeResults;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.RuneEnchantResult;
        UseEscape = true;
        base.UIInitial();
        BindEvent();
    }

    public void BindEvent()
    {
        foreach (CUIRuneWindowResultSlot cell in runes)
        {
            if (cell.OpenTween is { } tween)
            {
                // Stopped and kept from playing by itself, so the tween waits for PlayTween in the
                // cell's own tick.
                tween.Delay = 0;
                tween.AutoPlay = false;
                tween.Stop();
            }
        }

        okButton.Clicked.Add(OnCloseButton);
        closeButton.Clicked.Add(OnCloseButton);
        openAllButton.Clicked.Add(() =>
        {
            UnCoverAllRuneSlots();
            openAllButton.SetActive(false);
            okButton.SetActive(true);
        });
    }

    public override void Open()
    {
        foreach (CUIRuneWindowResultSlot cell in runes)
            cell.Hide();
        okButton.SetActive(false);
        openAllButton.SetActive(false);
        base.Open();
    }

    public override void Close()
    {
        // Ends a run that is still going, so that no tick opens cells of a closed popup.
        StopTimers();
        base.Close();
    }

    public void OpenFromPacket(List<uint> runeIndexes)
    {
        int grade = CNetData.s_Instance.CurrentEnchantingGrade;
        runeResults.Clear();
        runeResults.AddRange(runeIndexes);
        // Runes beyond the number of cells are not drawn, though RuneResults still lists them.
        foreach ((int position, uint rune) in runeResults.Index().Take(runes.Count))
        {
            CUIRuneWindowResultSlot cell = runes[position];
            cell.SetActive(true);
            // Success means a higher grade than the one put in: from grade 3, a rune of grade 4
            // succeeds and another of grade 3 does not.
            bool isSuccess = grade < CGameTable.RuneTableData.GetGradeFromRuneIndex(rune);
            cell.SetSlot(rune, isSuccess, delayFxAfterOpenSlot);
        }

        okButton.SetActive(false);
        openAllButton.SetActive(false);
        OpenAllRuneSlots();
    }

    /// <summary>Each shown cell opens on its tick; then OK, or for a high compose the open-all button, is offered.</summary>
    public void OpenAllRuneSlots()
    {
        int grade = CNetData.s_Instance.CurrentEnchantingGrade;
        // The list is fixed before the run, so cells that open meanwhile do not shift the tick's
        // index.
        List<CUIRuneWindowResultSlot> waiting = ClosedCells();
        OnTicks(
            waiting.Count,
            tick =>
            {
                waiting[tick].OpenSlot();
                waiting[tick].PlayTween();
            },
            () =>
            {
                // Grade 4 ends with OK, grade 5 with the open-all button.
                okButton.SetActive(grade <= HigherComposeGrade);
                openAllButton.SetActive(grade > HigherComposeGrade);
            }
        );
    }

    public void UnCoverAllRuneSlots()
    {
        List<CUIRuneWindowResultSlot> waiting = ClosedCells();
        OnTicks(waiting.Count, tick => waiting[tick].OpenHigherEnchantedSlot(), () => okButton.SetActive(true));
    }

    private List<CUIRuneWindowResultSlot> ClosedCells() =>
        [.. runes.Where(cell => cell.Node.IsActive && !cell.IsOpened())];

    private void OnTicks(int count, Action<int> tick, Action done)
    {
        // With no cell to open there is no tick to wait for, so the buttons are offered at once.
        if (count == 0)
        {
            done();
            return;
        }

        // The first tick comes after one delay: three cells at 0.2 seconds open at 0.2, 0.4 and
        // 0.6, and done follows the last.
        Observable
            .Interval(TimeSpan.FromSeconds(delayOpenSlot))
            .Take(count)
            .Select((_, index) => index)
            .Subscribe(
                index =>
                {
                    if (this.IsAlive)
                        tick(index);
                },
                _ =>
                {
                    if (this.IsAlive)
                        done();
                }
            )
            .AddTo(disposable);
    }

    private void StopTimers()
    {
        disposable.Dispose();
        // A new one is needed, because a disposed CompositeDisposable disposes whatever is added
        // to it and would end the next run at once.
        disposable = new CompositeDisposable();
    }
}
