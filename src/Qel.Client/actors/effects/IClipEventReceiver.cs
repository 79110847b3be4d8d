namespace Qel;

/// <summary>What a model's clip events ask of the object that wears the model.</summary>
public interface IClipEventReceiver
{
    void MsgAttack(string text);

    void MsgStepRun();

    void MsgSound(string[] list);

    void MsgSkillSound(string[] list);

    void MsgFx(string[] list);

    void MsgSkillFx(string[] list);

    void MsgFxAttach(string[] list);

    void MsgSkillFxAttach(string[] list);

    void MsgFxTrans(string[] list);

    void MsgSkillFxTrans(string[] list);

    void MsgFxMaterial(string[] list);

    void MsgCameraCulling(string[] list);
}
