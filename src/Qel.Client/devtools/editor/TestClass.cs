namespace Qel;

/// <summary>A plain record of every kind of field that stored editor data can hold.</summary>
public sealed class TestClass
{
    public string myString = "";
    public SceneObject? go;
    public string go_id = "";
    public Vector3 somePosition;
    public Color color = Color.White;
    public int[] myArray = [1, 2, 3];
}
