using static Qel.CLocalization;

namespace Qel;

/// <summary>Takes the place of a provider's dialog: pick a local account, cancel, or let the sign-in fail.</summary>
public sealed class CUIAccountChooser : Component
{
    private Label m_txtTitle;
    private CUIAccountChooserRow m_row;
    private Button m_btnNew;
    private readonly EnterKeyPress m_EnterKey = new();
    private Action<ServiceResult<string>>? m_done;

    public static void Ask(LoginProviderId provider, Action<ServiceResult<string>> done)
    {
        var chooser = Assets.Load<Template>("UI/AccountChooser")!.Instantiate<CUIAccountChooser>(null)!;
        chooser.m_done = done;
        Scenes.Find<CUILogin>()?.GiveWayToProvider(true);
        // It stands over the sign-in, and takes that screen's room and text size.
        chooser.Node.Require<Canvas>().SetNarrowScreenRatio();
        // The chooser opens over the button that asked for it, where a double-click's second click would land.
        SecondClick.Guard(Input.MousePosition);
        chooser.m_txtTitle.Text = GetValue($"Text_SignIn_{provider}");
        chooser.ListAccounts();
    }

    public void Cancel() => Answer(ServiceResult<string>.Cancelled);

    public void Fail() => Answer(ServiceResult<string>.Failed("The sign-in was made to fail."));

    public void ChooseNew() => Answer(Chosen(LocalAccounts.Load().UnusedIdentity()));

    // The busy circle is up during a sign-in, and it swallows the game's back key.
    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            Cancel();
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
        CUIUtile.AddChild(m_row.Node.Parent, m_row).Show(identity, note, () => Answer(Chosen(identity)));

    private static ServiceResult<string> Chosen(string identity) => ServiceResult<string>.Completed(identity);

    private void Answer(ServiceResult<string> result)
    {
        var done = m_done;
        m_done = null;
        Node.Destroy();
        Scenes.Find<CUILogin>()?.GiveWayToProvider(false, isGivenUp: result.Value is null);

        // On the next frame, so that the circle still keeps this frame's back key from the game.
        Frame.Post(() => done?.Invoke(result));
    }
}
