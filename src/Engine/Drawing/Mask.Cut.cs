using SkiaSharp;

namespace Slackwater.Engine;

public sealed partial class Mask
{
    /// <summary>
    /// A polygon in window pixels, with a fingerprint of its corners. It is applied over a cut to its box, which is cheap;
    /// the polygon itself costs something on every pixel, so only what crosses a slanted edge pays for it.
    /// </summary>
    internal sealed class Cut
    {
        private Vector2[] corners = [];
        private bool[] slanted = [];

        /// <summary>Which way the corners turn, or 0 when the shape is not convex and nothing can be said to lie inside it.</summary>
        private int turn;

        public Cut(SKPath path, ulong print)
        {
            (Path, Print) = (path, print);
            Trace();
        }

        public SKPath Path { get; }

        /// <summary>0 until the cut has been placed.</summary>
        public ulong Print { get; set; }

        /// <summary>Notes the corners of the path, once it has been placed.</summary>
        public void Trace()
        {
            var count = Path.PointCount;
            if (corners.Length != count) (corners, slanted) = (new Vector2[count], new bool[count]);
            for (var i = 0; i < count; i++) corners[i] = At(Path.GetPoint(i));
            var bounds = Path.Bounds;
            turn = 0;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % count]);
                // An edge along the box is kept to by the cut to the box.
                slanted[i] = !(from.X == to.X && (from.X == bounds.Left || from.X == bounds.Right)
                    || from.Y == to.Y && (from.Y == bounds.Top || from.Y == bounds.Bottom));
                var bend = MathF.Sign(Cross(from, to, corners[(i + 2) % count]));
                if (bend == 0) continue;
                if (turn != 0 && bend != turn)
                {
                    turn = 0;
                    return;
                }
                turn = bend;
            }
        }

        /// <summary>
        /// Whether a box, placed in the window by a matrix, lies wholly on the inner side of each slanted edge,
        /// so that it can be drawn with the cut to the box alone.
        /// </summary>
        public bool Holds(SKMatrix placement, SKRect box)
        {
            if (turn == 0) return false;
            Span<Vector2> points =
            [
                Map(placement, box.Left, box.Top), Map(placement, box.Right, box.Top),
                Map(placement, box.Right, box.Bottom), Map(placement, box.Left, box.Bottom),
            ];
            for (var i = 0; i < corners.Length; i++)
            {
                if (!slanted[i]) continue;
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                foreach (var point in points)
                    if (Cross(from, to, point) * turn < 0) return false;
            }
            return true;
        }

        private static Vector2 At(SKPoint point) => new(point.X, point.Y);

        /// <summary>Asked of every piece drawn in a cut view, so a flat placement is worked out here rather than by the library.</summary>
        private static Vector2 Map(SKMatrix placement, float x, float y)
        {
            if (placement.Persp0 != 0 || placement.Persp1 != 0 || placement.Persp2 != 1)
                return At(placement.MapPoint(x, y));
            return new(placement.ScaleX * x + placement.SkewX * y + placement.TransX, placement.SkewY * x + placement.ScaleY * y + placement.TransY);
        }

        private static float Cross(Vector2 from, Vector2 to, Vector2 point)
        {
            var (edge, reach) = (to - from, point - from);
            return edge.X * reach.Y - edge.Y * reach.X;
        }
    }
}
