/*
 * Gives each callback its own bit, so that one value can hold a set.
 */
namespace Skeinwork.Engine;

[Flags]
enum Callbacks
{
    Creation = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Frame = 16,
    Late = 32,
    Disable = 64,
    Destruction = 128,
}
