/*
 * Builds the puzzle and shows or hides its parts during a drag. ChoosePicture picks a picture and
 * hides all pieces; SetTexture_Type3 then waits for the layout, gets a hole and a starting place
 * for each piece and has Cut set them up. From then on DragStart and DragEnd switch between two
 * views: outlines of all loose pieces, or the picture on the one being dragged.
 */
using System.Collections;

namespace Qel;

// The picture, its holes and its pieces. The arrays go by the pieces' numbers, which are also their nodes' names.
public sealed partial class CUICaptchaPopup
{
    /// <summary>The picture's margin inside the panel that holds the holes and pieces.</summary>
    private const int Border = 5;
    private const float TintAlpha = 0.15f;

    public static readonly string[] m_LoadingList =
    [
        .. Numbered("Domain", 1),
        .. Numbered("Dungeon", 23),
        .. Numbered("Event_Dungeon", 2),
        .. Numbered("GuildRaid", 5),
        .. Numbered("Loading_", 8),
        "UI_Textures_BG_Ship_Boarding",
        "UI_Textures_BG_Ship_Sailing",
        .. Numbered("Siege", 1),
    ];

    public SceneObject m_goPicturePanel;
    public SceneObject m_goTimeLimit;
    public TextureView m_Background;
    /// <summary>
    /// The holes. CheckSuccess measures a dropped piece against the offsets stored here.
    /// </summary>
    public UiRect[] m_Image_Origin = [];
    public Image[] m_Origin_Empty = [];
    public Image[] m_Image_ColorBG = [];
    public CUICaptchaDrag[] m_Image_Piece = [];
    public TextureView[] m_Piece_Image = [];
    public Image[] m_Piece_Empty = [];
    public SceneObject[] m_Piece_Empty_Eff = [];
    public int m_nMinWidth = 100;
    public int m_nMaxWidth = 120;
    public int m_nMinHeight = 100;
    public int m_nMaxHeight = 120;

    /// <summary>
    /// First the number wanted, drawn in UIInitial, then the number really placed. CheckSuccess
    /// compares the solved pieces with it.
    /// </summary>
    private int m_nPieceCount;
    private Texture? m_Texture;

    public IEnumerator SetTexture_Type3()
    {
        // The picture has its size only once the popup has been laid out.
        yield return Wait.EndOfFrame;
        m_goPicturePanel.SetActive(true);
        m_txtInfo.Text = CLocalization.GetValue("Text_Captcha_Info_5");
        int width = Dice.Range(m_nMinWidth, m_nMaxWidth);
        int height = Dice.Range(m_nMinHeight, m_nMaxHeight);
        var places = new CaptchaPlacement(m_Background.Rect.Size, width, height).Place(m_nPieceCount);
        // Taken from the returned list, so that the puzzle never waits for a piece that was given
        // no place.
        m_nPieceCount = places.Count;
        foreach (var (number, (hole, start)) in places.Index())
            Cut(number, hole, start, width, height);
        ShowPictures(false);
    }

    /// <summary>A piece shows its picture only while it is dragged, and the others keep out of its way.</summary>
    public void DragStart(string name)
    {
        // This gives every piece its picture back, so the other loose pieces must be switched off
        // below. With a single piece there are none, hence the early return.
        ShowPictures(true);
        if (m_nPieceCount < 2)
            return;

        foreach (CUICaptchaDrag other in LoosePieces().Where(piece => piece.Name != name))
            other.SetActive(false);
        ShowOutlines(false);
    }

    public void DragEnd()
    {
        ShowPictures(false);
        foreach (CUICaptchaDrag piece in LoosePieces())
            piece.SetActive(true);
        ShowOutlines(true);
    }

    /// <summary>
    /// Numbers start at 1 and have at least two digits: Numbered("Event_Dungeon", 2) gives names
    /// ending in Event_Dungeon01 and Event_Dungeon02. They must match the assets under
    /// UITexture/Loading.
    /// </summary>
    private static IEnumerable<string> Numbered(string kind, int count) =>
        Enumerable.Range(1, count).Select(number => $"UI_Textures_BG_{kind}{number:00}");

    /// <summary>
    /// The float divisor keeps the fraction; dividing by an integer would turn every channel into
    /// 0.
    /// </summary>
    private static float RandomChannel() => Dice.Range(0, 100) / 100f;

    /// <summary>
    /// Leaves out array entries beyond the current count and pieces already in their holes, so
    /// DragEnd cannot bring a solved piece back.
    /// </summary>
    private IEnumerable<CUICaptchaDrag> LoosePieces() =>
        m_Image_Piece.Take(m_nPieceCount).Where(piece => !piece.m_blSuccess);

    private void ChoosePicture()
    {
        m_goPicturePanel.SetActive(false);
        m_Texture = CAssetManager.GetAsset<Texture>(
            $"UITexture/Loading/{m_LoadingList[Dice.Range(0, m_LoadingList.Length)]}"
        );
        m_Background.Source = m_Texture;
        // Goes through the whole array, not just the current count, because Cut later shows only
        // the pieces it is given.
        for (int number = 0; number < m_Image_Piece.Length; number++)
            ShowPiece(number, false);
    }

    private void Cut(int number, Vector2 hole, Vector2 start, int width, int height)
    {
        var size = new Vector2(width, height);
        // Places are given as corners within the picture, but the rects are set by their centers
        // within the panel. A 100 by 110 piece gives (55, 60), so a hole at (30, 40) gets the
        // offset (85, 100).
        Vector2 toCenter = size / 2 + new Vector2(Border);
        ShowPiece(number, true);
        m_Image_Origin[number].Size = size;
        m_Image_Origin[number].Offset = hole + toCenter;
        m_Origin_Empty[number].Color = Palette.PureRed;
        m_Image_ColorBG[number].Color = new(RandomChannel(), RandomChannel(), RandomChannel(), TintAlpha);
        m_Piece_Empty[number].Color = new(0, 0, 1, 1);
        // As large as the background, so that the part seen through the piece has the same scale
        // as the hole.
        m_Piece_Image[number].Rect.Size = m_Background.Rect.Size;
        // Takes the bare hole position, without toCenter, since it shifts the picture itself and
        // not a rect in the panel.
        m_Image_Piece[number].SetPieceImage(m_Texture, hole, width, height);
        m_Image_Piece[number].Rect.Offset = start + toCenter;
    }

    private void ShowPiece(int number, bool isShown)
    {
        m_Image_Origin[number].SetActive(isShown);
        m_Image_Piece[number].SetActive(isShown);
    }

    /// <summary>
    /// Works through alpha, so the piece stays active and can still be dragged while its picture is
    /// hidden.
    /// </summary>
    private void ShowPictures(bool isShown) => Array.ForEach(m_Piece_Image, picture => picture.Alpha = isShown ? 1 : 0);

    private void ShowOutlines(bool isShown)
    {
        for (int number = 0; number < m_nPieceCount; number++)
        {
            m_Piece_Empty[number].Enabled = isShown;
            m_Piece_Empty_Eff[number].SetActive(isShown);
        }
    }
}
