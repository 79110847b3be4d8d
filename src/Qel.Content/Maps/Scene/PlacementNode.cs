using System.Xml.Linq;

namespace Qel.Content;

/// <summary>The markup of one placement: a node, its script, and the script's two records.</summary>
internal sealed class PlacementNode
{
    private readonly XElement _script;
    private readonly string _record;

    /// <param name="record">The script's field that holds what is particular to its kind.</param>
    public PlacementNode(string script, string record, GameDefine.EObjectBaseType kind, uint map, uint batch)
    {
        _record = record;
        _script = ModelTemplate.Script(script, []);
        Element = new XElement("Node", new XAttribute("name", $"{script}_{batch}"), _script);
        SetBase("m_nIndex", batch);
        SetBase("m_eObjectType", kind);
        this["m_nMapID"] = map;
        this["m_nBatchIndex"] = batch;
    }

    public XElement Element { get; }

    /// <summary>Sets a field of the particular record, unless the value is null.</summary>
    public object? this[string field]
    {
        set => SetOnScript($"{_record}.{field}", value);
    }

    public void Place(Vector3 position, float yaw, params Vector3[] subPositions)
    {
        string rotation = new Vector3(0, yaw, 0).Text;
        Element.SetAttributeValue("position", position.Text);
        Element.SetAttributeValue("rotation", rotation);
        SetBase("m_vPosition", position.Text);
        SetBase("m_vRotation", rotation);
        SetBase("m_listSubPositions", string.Join(',', subPositions.Select(point => point.Text)));
    }

    public void Show(string model, string? nameKey = null)
    {
        SetOnScript("m_objPrefab", model);
        SetBase("m_strResourceName", model);
        SetBase("m_strBatchName", nameKey);
    }

    public void SetOnScript(string path, object? value)
    {
        // A path with an index is no attribute name.
        if (path.Contains('['))
            _script.Add(new XElement("Set", new XAttribute("name", path), new XAttribute("value", value!)));
        else
            _script.SetAttributeValue(path, value);
    }

    private void SetBase(string field, object? value) => SetOnScript($"m_baseProperties.{field}", value);
}
