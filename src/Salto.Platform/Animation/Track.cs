namespace Salto.Platform.Animation;

/// <summary>One animated value of a clip; the path leads down from the animator's object, which is "".</summary>
public sealed record Track(string path, Channel channel, KeyCurve curve)
{
    public bool isRootMotion => channel >= Channel.TravelX;
}
