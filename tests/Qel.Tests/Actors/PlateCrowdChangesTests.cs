namespace Qel.Tests;

/// <summary>
/// A crowd that is arranged frame after frame, while a few of its names move, places every name as a crowd arranged
/// afresh would: the names that it keeps in place are only those that nothing changed could have moved.
/// </summary>
public sealed class PlateCrowdChangesTests
{
    private const int Frames = 200;

    /// <param name="inRows">
    /// The names stand in a few rows, as a crowd on a slope does, so that many brush the ones beside them and are nudged,
    /// among names far aside on the same lines.
    /// </param>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 6, false)]
    [InlineData(3, 1, false)]
    [InlineData(4, 12, false)]
    [InlineData(5, 2, true)]
    [InlineData(6, 6, true)]
    [InlineData(111, 2, true)]
    public void A_crowd_kept_from_frame_to_frame_is_laid_out_as_a_fresh_one(int seed, int movesPerFrame, bool inRows)
    {
        var scene = new CrowdScene(seed, inRows);
        var kept = CrowdScene.UnderTheHud(new PlateCrowd());
        for (int frame = 0; frame < Frames; frame++)
        {
            scene.Step(movesPerFrame);
            string fresh = scene.ArrangedIn(CrowdScene.UnderTheHud(new PlateCrowd()));
            string again = scene.ArrangedIn(kept);
            Assert.True(fresh == again, $"Frame {frame}:\n  fresh {fresh}\n  kept  {again}");
        }
    }

    /// <summary>A fight under the HUD: names that walk, turn to and from the camera, come and go, under hit words.</summary>
    private sealed class CrowdScene(int seed, bool inRows)
    {
        private const int Rows = 4;
        private const int RowHeight = 36;

        private const int Names = 50;

        private readonly Random _dice = new(seed);
        private readonly List<Plate> _plates = [];
        private readonly List<(Rect Letters, int From)> _hitWords = [];
        private Rect _bubble;
        private Rect _figure = new(-20, -120, 40, 100);

        public void Step(int moves)
        {
            while (_plates.Count < Names)
                _plates.Add(NewPlate(_plates.Count));
            for (int move = 0; move < moves; move++)
                Change(_plates[_dice.Next(_plates.Count)]);

            // The labels come in a new order now and then, as they are sorted by their depth.
            if (_dice.Next(10) == 0)
            {
                int a = _dice.Next(_plates.Count);
                int b = _dice.Next(_plates.Count);
                (_plates[a], _plates[b]) = (_plates[b], _plates[a]);
            }
            if (_dice.Next(8) == 0)
                _plates.RemoveAt(_dice.Next(_plates.Count));

            for (int i = _hitWords.Count - 1; i >= 0; i--)
            {
                var (letters, from) = _hitWords[i];
                if (letters.Y > 200)
                    _hitWords.RemoveAt(i);
                else
                    _hitWords[i] = (letters with { Y = letters.Y + 3 }, from);
            }
            if (_dice.Next(4) == 0)
            {
                int from = _dice.Next(-1, _plates.Count);
                Rect over = from >= 0 ? _plates[from].Area : new Rect(Place(), new Vector2(40, 16));
                _hitWords.Add((new Rect(over.X + 10, over.Top, 40, 16), from));
            }
            if (_dice.Next(20) == 0)
                _bubble = _bubble.IsEmpty ? new Rect(Place(), new Vector2(90, 40)) : default;
            if (_dice.Next(30) == 0)
                _figure = _figure with { X = _figure.X + _dice.Next(-8, 9) };
        }

        /// <summary>The HUD is found seldom, and stays from frame to frame.</summary>
        public static PlateCrowd UnderTheHud(PlateCrowd crowd)
        {
            crowd.AddScreenEdges(new Rect(-640, -360, 1280, 720));
            crowd.AddCover(new Rect(-640, 250, 320, 110)); // the player's panel
            crowd.AddCover(new Rect(-200, -360, 400, 70)); // the quick slots
            crowd.AddCover(new Rect(300, 100, 56, 56)); // a round button
            crowd.AddCover(new Rect(-400, -60, 150, 40)); // a long one
            return crowd;
        }

        /// <summary>Each name's outcome, in the order they were added.</summary>
        public string ArrangedIn(PlateCrowd crowd)
        {
            crowd.Clear();
            if (!_bubble.IsEmpty)
                crowd.AddBubble(_bubble, 3);
            crowd.AddFigure(_figure);
            foreach (Plate plate in _plates)
                plate.AddTo(crowd);
            foreach (var (letters, from) in _hitWords)
                crowd.AddHitWord(letters, Math.Min(from, _plates.Count - 1));

            var isClear = new bool[_plates.Count];
            crowd.Arrange(isClear);
            return string.Join(
                " | ",
                Enumerable
                    .Range(0, _plates.Count)
                    .Select(i =>
                        $"{i}:{isClear[i]} {crowd.IsHidden(i)} {crowd.LiesOnOwn(i)} {crowd.AreButtonsHidden(i)} {crowd.ShiftOf(i)}"
                    )
            );
        }

        private Plate NewPlate(int index)
        {
            var plate = new Plate
            {
                Area = new Rect(Place(), new Vector2(_dice.Next(40, 150), _dice.Next(16, 22))),
                Depth = _dice.Next(3, 30),
                IsOwn = index == 0,
                IsEmphasised = index <= 1,
                Stacks = index > 1 && _dice.Next(5) == 0,
                IsMark = index > 1 && _dice.Next(10) == 0,
                Kind = _dice.Next(4),
            };
            return plate;
        }

        private void Change(Plate plate)
        {
            switch (_dice.Next(4))
            {
                case 0:
                    plate.Depth += _dice.Next(-2, 3);
                    break;
                case 1:
                    plate.Area = plate.Area with { X = plate.Area.X + _dice.Next(-40, 41) };
                    break;
                default:
                    plate.Area = plate.Area with { Y = plate.Area.Y + _dice.Next(-12, 13) };
                    break;
            }
        }

        /// <summary>Somewhere in a crowded stretch around the player, where many names meet.</summary>
        private Vector2 Place()
        {
            float x = _dice.Next(-420, 300);
            if (!inRows)
                return new Vector2(x, _dice.Next(-140, 160));

            int row = _dice.Next(-Rows / 2, Rows / 2);
            return new Vector2(x, (row * RowHeight) + _dice.Next(-6, 7));
        }
    }

    private sealed class Plate
    {
        public Rect Area;
        public float Depth;
        public bool IsOwn;
        public bool IsEmphasised;
        public bool Stacks;
        public bool IsMark;

        /// <summary>A plain name, one with a mark over it, one with buttons and bars, or one with a title.</summary>
        public int Kind;

        public void AddTo(PlateCrowd crowd)
        {
            Rect words = new(Area.X, Area.Y, Area.Width, 18);
            Rect icons = new(Area.Center.X - 14, Area.Top, 28, 28);
            Rect whole = Rect.FromMinMax(Area.Min, Vector2.Max(Area.Max, icons.Max));
            switch (IsMark ? -1 : Kind)
            {
                case -1:
                    crowd.Add(icons, Depth, IsEmphasised, isMark: true);
                    break;
                case 1:
                    crowd.Add(whole, Depth, IsEmphasised, Stacks, IsOwn, words, icons: icons);
                    break;
                case 2:
                    var bars = new Rect(Area.X, Area.Y - 8, Area.Width, 6);
                    var withBars = Rect.FromMinMax(bars.Min, whole.Max);
                    crowd.Add(withBars, Depth, IsEmphasised, Stacks, IsOwn, words, false, icons, icons, bars);
                    break;
                case 3:
                    var name = new Rect(Area.X + 10, Area.Y, Area.Width - 20, 18);
                    var title = new Rect(Area.X, Area.Y + 18, Area.Width, 16);
                    var both = Rect.FromMinMax(Area.Min, Vector2.Max(Area.Max, title.Max));
                    crowd.Add(both, Depth, IsEmphasised, Stacks, IsOwn, both, lines: (name, title));
                    break;
                default:
                    crowd.Add(Area, Depth, IsEmphasised, Stacks, IsOwn, words);
                    break;
            }
        }
    }
}
