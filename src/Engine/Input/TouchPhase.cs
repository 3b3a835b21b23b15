/*
 * Stages of a finger's touch; InputState.EndFrame removes Ended and Cancelled touches and sets the
 * rest to Stationary.
 */
namespace Vesk.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
