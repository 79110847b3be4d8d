using System.Collections;
using static Qel.SPlayDesc;

namespace Qel;

/// <summary>The animation-event test's window: picks a model, lists its clips as buttons, and plays them.</summary>
public sealed class CEventTestUI : Base
{
    private const float BlendTime = 0.2f;
    private const float StartMoveSpeed = 2;
    private const string AttackEvent = "HandleAttack";

    public Label m_txtObjectName;
    public Label m_txtSelectClip;
    public Label m_txtAniSpeed;
    public Label m_txtMoveSpeed;
    public Slider m_sliderAniSpeed;
    public Slider m_sliderMoveSpeed;
    public Toggle m_tglLoop;
    public Button m_btnClipTemplate;
    public SceneObject m_trClipList;
    public TextField m_inpSkillIndex;

    /// <summary>The scene's test models, which the next-model button steps through.</summary>
    [SetByCode]
    public List<SceneObject> m_listObjects = [];

    private readonly List<Button> m_listClipButtons = [];
    private SceneObject? m_CurrentObject;
    private SAnimationSystem? m_Animator;
    private ClipPlayer? m_Animation;
    private CTestActorBase? m_TestActor;
    private Clip? m_SelectedClip;
    private string m_strSkillIndex = "";

    public CTestActorBase? CurrentActor => m_TestActor;

    public void SetCurrentObject(SceneObject obj)
    {
        m_txtObjectName.Text = obj.Name;
        m_CurrentObject.IfAlive?.SetActive(false);
        m_CurrentObject = obj;
        obj.SetActive(true);

        m_Animator = obj.Get<SAnimationSystem>();
        m_Animation = obj.Get<ClipPlayer>();
        m_Animator?.OnEnableAnimation();
        m_tglLoop.SetActive(m_Animator is null && m_Animation is not null);

        m_TestActor = obj.GetOrAdd<CTestActorBase>();
        m_TestActor.m_Animator = m_Animator;
        m_TestActor.m_fMoveSpeed = m_sliderMoveSpeed.Value;
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.SetTarget(obj.Transform);

        Run(AnimationListAdd());
    }

    public void OnNextObject()
    {
        if (m_listObjects.Count == 0)
            return;
        int next = (m_listObjects.IndexOf(m_CurrentObject!) + 1) % m_listObjects.Count;
        SetCurrentObject(m_listObjects[next]);
    }

    public void OnAniButton(Clip clip)
    {
        if (m_CurrentObject is null || m_TestActor is null)
            return;

        if (uint.TryParse(m_inpSkillIndex.Text, out uint skill))
            m_TestActor.m_nAttackSkillIndex = skill;
        if (m_TestActor.m_blMaterialFxRunning)
            m_TestActor.StopMaterialFx();

        m_SelectedClip = clip;
        float speed = m_sliderAniSpeed.Value;
        if (m_Animator is { } animator)
        {
            if (clip.IsLooping)
                animator.PlayAs(clip.Name, 0, speed, BlendTime, 0, false, eWRAP_MODE.AUTO);
            else
                animator.PlayAs(clip.Name, 1, speed, 0, BlendTime, true, eWRAP_MODE.AUTO);
        }
        else
            PlayOnEngine(clip);

        m_txtSelectClip.Text = clip.Name;
    }

    public void OnAniSpeedValueChanged(float speed)
    {
        m_txtAniSpeed.Text = $"Ani Speed : {speed:0.##}";
        if (m_SelectedClip is null)
            return;
        if (m_Animator is { } animator)
            animator.SetSpeed(m_SelectedClip.Name, speed);
        else if (PlayingState() is { } state)
            state.Speed = speed;
    }

    public void OnMoveSpeedValueChanged(float speed)
    {
        m_txtMoveSpeed.Text = $"Move Speed : {speed:0.##}";
        m_TestActor?.m_fMoveSpeed = speed;
    }

    public void OnAniSpeedResetButton() => m_sliderAniSpeed.Value = 1;

    public void OnAniLoopToggle(bool isOn)
    {
        if (m_Animator is null && m_SelectedClip is { } clip && PlayingState() is not null)
            PlayOnEngine(clip);
    }

    public void OnSkillIndexInputEnd(string text)
    {
        m_strSkillIndex = text;
        if (uint.TryParse(m_strSkillIndex, out uint skill))
            m_TestActor?.m_nAttackSkillIndex = skill;
    }

    /// <summary>"Clip, wrap", and the number of attack events when there are some.</summary>
    public static string ClipCaption(Clip clip)
    {
        string caption = $"{clip.Name}, {(clip.IsLooping ? ClipWrap.Loop : ClipWrap.Once)}";
        int attacks = clip.Events.Count(e => e.Handler.Contains(AttackEvent, StringComparison.Ordinal));
        return attacks > 0 ? $"{caption}, {attacks}" : caption;
    }

    protected override void OnCreate()
    {
        m_btnClipTemplate.SetActive(false);
        m_sliderAniSpeed.Changed.Add(OnAniSpeedValueChanged);
        m_sliderMoveSpeed.Changed.Add(OnMoveSpeedValueChanged);
        m_tglLoop.Changed.Add(OnAniLoopToggle);
        m_inpSkillIndex.EditEnded.Add(OnSkillIndexInputEnd);
    }

    protected override void OnUpdate()
    {
        if (m_Animator?.GetCurrentState() is { Length: > 0 } state)
            m_txtSelectClip.Text = state;
    }

    private IEnumerator AnimationListAdd()
    {
        m_txtSelectClip.Text = "";
        m_tglLoop.IsOn = false;
        m_sliderAniSpeed.Value = 1;
        m_sliderMoveSpeed.Value = StartMoveSpeed;
        OnAniSpeedValueChanged(1);
        OnMoveSpeedValueChanged(StartMoveSpeed);
        m_SelectedClip = null;
        foreach (var button in m_listClipButtons)
            button.Node.Destroy();
        m_listClipButtons.Clear();

        yield return Wait.Until(() => m_trClipList.Children.Count == 1);

        IEnumerable<Clip> clips = m_Animator?.GetClips().Values
            ?? m_Animation?.States.Select(state => state.Clip)
            ?? [];
        foreach (var clip in clips.OrderBy(clip => clip.Name, StringComparer.Ordinal))
        {
            Button button = CUIUtile.AddChild(m_trClipList, m_btnClipTemplate);
            button.Node.Name = clip.Name;
            button.Node.FindBelow<Label>(true)!.Text = ClipCaption(clip);
            button.Clicked.Add(() => OnAniButton(clip));
            button.SetActive(true);
            m_listClipButtons.Add(button);
        }

        CGameManager.s_blInGameStart = true;
    }

    private void PlayOnEngine(Clip clip)
    {
        if (m_Animation is not { } player)
            return;

        player.Stop();
        var state = player.Find(clip.Name) ?? player.Add(clip);
        state.Speed = m_sliderAniSpeed.Value;
        state.Wrap = m_tglLoop.IsOn ? ClipWrap.Loop : ClipWrap.Hold;
        player.Play(clip.Name);
    }

    private ClipState? PlayingState() =>
        m_SelectedClip is { } clip && m_Animation?.Find(clip.Name) is { IsPlaying: true } state ? state : null;
}
