/*
 * Sorts waits by what ends them; NextFrame must stay zero, because Wait.NextFrame is the default
 * value.
 */
namespace Quorvane.Engine.Time;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Condition,
    Operation,
    Steps,
}
