namespace Salto.Economy.Timing;

/// <summary>A timer's owner that offers to shorten the wait.</summary>
public interface SpeedUpProvider
{
    bool canBeSpeedup();

    void prepareForSpeedup();
}
