using System.Collections;

namespace Qel;

public static partial class CGameUtility
{
    private const float EnabledGrey = 225f / 256f;
    private const float DisabledGrey = 100f / 256f;

    /// <param name="_blWithText">Also brighten or grey its label.</param>
    public static void SetButtonActive(Button? _btn, bool _blActive, bool _blWithText = false)
    {
        if (!_btn.IsAlive)
            return;

        _btn.Interactable = _blActive;
        if (!_blWithText || _btn.Node.FindBelow<Label>() is not { } label)
            return;

        // A themed button greys its own caption, and light text could not be read on a brass one.
        if (label == _btn.Caption && _btn.CaptionDisabledColor is not null)
            return;

        var grey = _blActive ? EnabledGrey : DisabledGrey;
        foreach (var graphic in label.Node.FindAllBelow<Graphic>())
            graphic.Color = new Color(grey, grey, grey, 1f);
    }

    /// <summary>The same after a delay, provided that the button is shown from now until then.</summary>
    public static void SetButtonActive(Button? _btn, bool _blActive, float _fDelay, bool _blWithText = false)
    {
        if (_btn.IfAlive is { IsActiveAndEnabled: true } button)
            button.Run(Later());

        IEnumerator Later()
        {
            yield return Wait.Seconds(_fDelay);
            if (button.Interactable != _blActive)
                SetButtonActive(button, _blActive, _blWithText);
        }
    }

    public static bool GetMouseDownOrTouch() => Input.AnyPointerBegan;

    public static string Concat(params string[] _strs) => string.Concat(_strs);

    /// <summary>The tag of the object, or of the nearest one above it that has a tag.</summary>
    public static string FindTag(Transform? _trans)
    {
        var node = _trans?.Node;
        while (node is { Tag: SceneObject.NoTag })
            node = node.Parent;
        return node?.Tag ?? SceneObject.NoTag;
    }
}
