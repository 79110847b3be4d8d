using static Qel.CLocalization;

namespace Qel;

/// <summary>Takes the place of a provider's dialog: pick a local account, cancel, or let the sign-in fail.</summary>
public sealed class CUIAccountChooser : Component
{
    /// <summary>
    /// The longest and widest that the two clicks of a double-click lie apart. The chooser opens over the button that
    /// asked for it, so the second click of a double-click on that button would land on one of its own.
    /// </summary>
    private const float DoubleClickSeconds = 0.5f;

    private const float DoubleClickPixels = 8f;

    private Label m_txtTitle;
    private CUIAccountChooserRow m_row;
    private Button m_btnNew;
    private readonly EnterKeyPress m_EnterKey = new();
    private Action<ServiceResult<string>>? m_done;
    private Vector2 m_vOpenedAt;
    private float m_fOpenedTime;

    public static void Ask(LoginProviderId provider, Action<ServiceResult<string>> done)
    {
        var chooser = Assets.Load<Template>("UI/AccountChooser")!.Instantiate<CUIAccountChooser>(null)!;
        chooser.m_done = done;
        chooser.m_vOpenedAt = Input.MousePosition;
        chooser.m_fOpenedTime = Clock.RealTime;
        chooser.m_txtTitle.Text = GetValue($"Text_SignIn_{provider}");
        chooser.ListAccounts();
    }

    public void Cancel() => Click(ServiceResult<string>.Cancelled);

    public void Fail() => Click(ServiceResult<string>.Failed("The sign-in was made to fail."));

    public void ChooseNew() => Click(Chosen(LocalAccounts.Load().UnusedIdentity()));

    // The busy circle is up during a sign-in, and it swallows the game's back key.
    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            Answer(ServiceResult<string>.Cancelled);
        else
            m_EnterKey.TapOnRelease(true, m_btnNew);
    }

    private void ListAccounts()
    {
        foreach (var identity in LocalAccounts.Load().Choices)
            AddRow(identity, GetValue("Text_Chooser_Own"));

        foreach (var (identity, note) in ProjectSetting.SettingData.SignIn.LocalAccounts)
            AddRow(identity, note);
    }

    private void AddRow(string identity, string note) =>
        CUIUtile.AddChild(m_row.Node.Parent, m_row).Show(identity, note, () => Click(Chosen(identity)));

    private static ServiceResult<string> Chosen(string identity) => ServiceResult<string>.Completed(identity);

    private void Click(ServiceResult<string> result)
    {
        if (!IsSecondClickOfOpening())
            Answer(result);
    }

    /// <summary>
    /// Whether this click is the second of a double-click whose first opened the chooser: a pointer comes up where that
    /// one did, and soon. Enter's tap lifts no pointer.
    /// </summary>
    private bool IsSecondClickOfOpening() =>
        Clock.RealTime - m_fOpenedTime < DoubleClickSeconds && Input.Pointers.Any(IsLiftedWhereOpened);

    private bool IsLiftedWhereOpened(Pointer pointer) =>
        pointer.Phase == PointerPhase.Ended && Vector2.Distance(pointer.Position, m_vOpenedAt) <= DoubleClickPixels;

    private void Answer(ServiceResult<string> result)
    {
        var done = m_done;
        m_done = null;
        Node.Destroy();

        // On the next frame, so that the circle still keeps this frame's back key from the game.
        Frame.Post(() => done?.Invoke(result));
    }
}
