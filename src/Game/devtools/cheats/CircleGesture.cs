namespace Slackwater.Game;

/// <summary>Notices a circle drawn with one finger on a phone, or with the left button held anywhere else.</summary>
public sealed class CircleGesture : Component
{
    private const float LeastFingerStep = 10;
    private const float LeastMouseStep = 1;
    private const int FewestPoints = 10;
    private const float ShortestStroke = (Screen.Width + Screen.Height) / 4;

    /// <summary>The circles that one stroke must draw.</summary>
    public int numOfCirclesToShow = 1;

    private readonly List<Vector2> gestureDetector = [];
    private Vector2 gestureSum;
    private float gestureLength;
    private int gestureCount;

    /// <summary>Must be asked once every frame, since it also samples the pointer.</summary>
    public bool isGestureDone()
    {
        if (KZ_Static.currentPlatform is KZ_Static.Platform.ANDROID or KZ_Static.Platform.IOS) SampleFinger();
        else SampleMouse();
        if (gestureDetector.Count < FewestPoints) return false;

        if (!MeasureSmoothStroke()) StartOver();
        else if (gestureLength > ShortestStroke && gestureSum.Length() < ShortestStroke / 2) return CountCircle();
        return false;
    }

    private void SampleFinger()
    {
        if (Input.Touches is not [var touch]) StartOver();
        else if (touch.Phase == TouchPhase.Ended) gestureDetector.Clear();
        else if (touch.Phase == TouchPhase.Moved) Sample(touch.Position, LeastFingerStep);
    }

    private void SampleMouse()
    {
        if (Input.Pointer.WasReleased) StartOver();
        else if (Input.Pointer.IsDown) Sample(Input.Pointer.Position, LeastMouseStep);
    }

    private void Sample(Vector2 point, float leastStep)
    {
        if (gestureDetector is not [.., var last] || Vector2.Distance(point, last) > leastStep) gestureDetector.Add(point);
    }

    /// <summary>Adds up all segments but the newest. False at a turn of more than a right angle.</summary>
    private bool MeasureSmoothStroke()
    {
        (gestureSum, gestureLength) = (Vector2.Zero, 0);
        var previous = Vector2.Zero;
        for (var i = 1; i < gestureDetector.Count - 1; i++)
        {
            var segment = gestureDetector[i] - gestureDetector[i - 1];
            if (Vector2.Dot(previous, segment) < 0) return false;
            gestureSum += segment;
            gestureLength += segment.Length();
            previous = segment;
        }
        return true;
    }

    private bool CountCircle()
    {
        gestureDetector.Clear();
        return ++gestureCount >= numOfCirclesToShow;
    }

    private void StartOver()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}
