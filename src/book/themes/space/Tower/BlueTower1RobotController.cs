/*
 * Runs the robot's cycle from IN_ROOM through APPEAR, WALKING and RETURN back to IN_ROOM.
 * TowerRoom passes a tap to Step only while the tower stands. Appear's completion enters
 * WalkOrReturn, which replays the walk until returnRoom is set and then plays the way home.
 */
namespace Vanelda.Space;

/// <summary>The robot's room: one tap sends it out on its rounds, and another calls it home.</summary>
public sealed class BlueTower1RobotController : TowerRoom
{
    public RobotState robotState;
    public List<string> skinNames = [];
    public string currentSkinName = "";

    /// <summary>Set when it is to go in after the present round.</summary>
    public bool returnRoom;
    public AudioClip? returnAudioClip;

    public enum RobotState { IN_ROOM, APPEAR, WALKING, RETURN }

    protected override void Start() => skeletonAnimation.Loop("still");

    protected override void Step()
    {
        if (robotState == RobotState.IN_ROOM)
        {
            Appear();
            return;
        }

        // A tap in APPEAR or RETURN only bounces the tower; one in WALKING bounces it and also
        // calls the robot home.
        blueTowerController.BounceBlueTower();
        if (robotState == RobotState.WALKING)
        {
            (robotState, returnRoom) = (RobotState.RETURN, true);
        }
    }

    private void Appear()
    {
        robotState = RobotState.APPEAR;
        skeletonAnimation.Skin = currentSkinName = skinNames.AnyBut(currentSkinName);
        PlaySe(appearAudioClip);
        PlayThrough("robot_appear", track: LodgerTrack, then: () =>
        {
            robotState = RobotState.WALKING;
            WalkOrReturn();
        });
    }

    private void WalkOrReturn()
    {
        if (!returnRoom)
        {
            // The method is its own continuation, so returnRoom is read only between rounds: a tap
            // halfway through a walk lets that walk finish first.
            PlayThrough("robot_walk", WalkOrReturn, LodgerTrack);
            return;
        }

        PlaySe(returnAudioClip);
        PlayThrough("robot_return", track: LodgerTrack, then: () =>
        {
            (robotState, returnRoom) = (RobotState.IN_ROOM, false);
            skeletonAnimation.Skin = skinNames.GetAtRandom();
        });
    }
}
