/*
 * Keeps a copy of one transform's local values, indexed by channel, so that channels can be set
 * one by one and written back in groups. BoundTree calls drive for each driven channel while
 * binding, and later set for each of them before write. Undriven axes of a written group go back
 * to the values that the last drive read.
 */
namespace Salto.Platform.Animation;

/// <summary>One animated transform: gathers its channels and writes only the groups that some clip drives.</summary>
internal sealed class BoundNode(Transform transform)
{
    private readonly float[] values = new float[(int)Channel.Active + 1];
    private bool moves, turns, tilts, scales, switches;

    /// <summary>Marks the channel as driven and gives the value that it has now.</summary>
    public float drive(Channel channel)
    {
        // Channel numbers index this directly: RotationY is 4, so 4 / 3 picks the angles and 4 % 3
        // their Y. Reordering the enum would break it.
        Span<Vector3> rest = [transform.localPosition, transform.localEulerAngles, transform.localScale];
        for (int i = 0; i < (int)Channel.Active; i++)
            values[i] = rest[i / 3][i % 3];

        values[(int)Channel.Active] = transform.sceneObject.activeSelf ? 1 : 0;

        moves |= channel <= Channel.PositionZ;
        turns |= isAngle(channel);
        // The plain turn about Z in write would lose a resting tilt, so it serves only while X and
        // Y are undriven and zero.
        tilts |= channel is Channel.RotationX or Channel.RotationY || rest[1].X != 0 || rest[1].Y != 0;
        scales |= channel is >= Channel.ScaleX and <= Channel.ScaleZ;
        switches |= channel == Channel.Active;
        return values[(int)channel];
    }

    public static bool isAngle(Channel channel) => channel is >= Channel.RotationX and <= Channel.RotationZ;

    public void set(Channel channel, float value) => values[(int)channel] = value;

    public void write()
    {
        if (moves)
            transform.localPosition = group(Channel.PositionX);

        if (turns && tilts)
            transform.localEulerAngles = group(Channel.RotationX);
        else if (turns)
            transform.localRotation = Rotations.aboutZ(values[(int)Channel.RotationZ]);

        if (scales)
            transform.localScale = group(Channel.ScaleX);

        if (switches)
            transform.sceneObject.setActive(values[(int)Channel.Active] > 0.5f);
    }

    private Vector3 group(Channel first) => new(values.AsSpan((int)first, 3));
}
