namespace Marzipop.Tools.Journey;

// The farm's tutorial shows what to do with a finger: held still over a thing, it asks for a tap there; moving from one
// thing to another, for a drag along the same way. The player watches the finger and does as it shows.
public sealed partial class Journey
{
    /// <summary>Frames the finger must hold still before it counts as asking for a tap.</summary>
    const int StillFrames = 45;

    /// <summary>How far the finger must travel, in screen units, to count as showing a drag.</summary>
    const float DragShown = 60;

    /// <summary>A move this far in one frame is no showing of a drag but the finger going back to its start.</summary>
    const float JumpReach = 80;

    /// <summary>How near the fingertip a button must lie to be the one it points at.</summary>
    const float PointedReach = 160;

    sealed class FingerWatch
    {
        public Vector2 From, Last;
        public int Still;
        public bool Moved;
    }

    FingerWatch? farmFinger;

    /// <summary>True while the farm's tutorial shows its finger, whether or not a touch was decided this frame.</summary>
    bool FarmTutorial(List<Screen.Pressable> pressables)
    {
        if (Screen.Find(runtime, "guideGo") is not { } overlay || overlay.FindDeep("shouZhi") is not { ActiveInHierarchy: true } shown)
        {
            farmFinger = null;
            return false;
        }
        windows.Add("FarmTutorial");
        var tip = Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(shown));
        if (farmFinger is not { } watch)
        {
            farmFinger = new FingerWatch { From = tip, Last = tip };
            return true;
        }
        var step = Vector2.Distance(tip, watch.Last);
        if (step > JumpReach)
        {
            // The finger jumps back to where the showing starts.
            farmFinger = new FingerWatch { From = tip, Last = tip };
            return true;
        }
        if (step > 1)
        {
            watch.Moved = watch.Moved || Vector2.Distance(tip, watch.From) > DragShown;
            watch.Still = 0;
            watch.Last = tip;
            return true;
        }
        watch.Still++;
        if (watch.Moved && watch.Still >= 3)
        {
            // The finger has shown a drag and stopped at its end: the player takes what it started on, a little above
            // the fingertip, and drags it the same way.
            var grabbed = Screen.Draggables(runtime).Where(d => Vector2.Distance(d.At, watch.From) < PointedReach)
                .OrderBy(d => Vector2.Distance(d.At, watch.From)).Select(d => (Vector2?)d.At).FirstOrDefault() ?? watch.From;
            finger.Drag(grabbed, watch.Last + (grabbed - watch.From), steps: 12, settle: 30);
            taps++;
            farmFinger = null;
        }
        else if (!watch.Moved && watch.Still >= StillFrames)
        {
            var pointed = pressables.Where(p => Vector2.Distance(p.At, tip) < PointedReach).OrderBy(p => Vector2.Distance(p.At, tip)).ToList();
            Tap(pointed.Count > 0 ? pointed[0].At : tip);
            farmFinger = null;
        }
        return true;
    }
}
