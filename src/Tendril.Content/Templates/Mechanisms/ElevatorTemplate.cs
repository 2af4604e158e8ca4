/*
 * Hangs a cab on two chains from a new hoist node and ties everything to one Elevator component.
 * The local function Hang makes one side at a time: a hook on the cab, a chain top and a wheel on
 * the hoist, and a line between hook and top. The cab must already be in position, because the
 * hoist copies its place and the lines are first drawn from where the nodes stand.
 */
using Blocks;
using Tendril.Content.Models;
using Tendril.Content.Sounds;

namespace Tendril.Content.Templates;

/// <summary>A lift: a deck on two chains, which run over wheels.</summary>
public static class ElevatorTemplate
{
    private const float ChainWidth = 0.13f;
    private const float ChainDepth = 0.72f;

    /// <summary>Hangs a cab, which is in position, from wheels at the height of <paramref name="wheelY"/>.</summary>
    public static Elevator Build(MovableBlock mover, Vector2 size, float wheelY)
    {
        var cab = mover.Node;
        // The hoist is the cab's sibling, not its child, so the wheels and chain tops keep their
        // height while the cab moves. The cab therefore needs a parent.
        var hoist = cab.Parent!.AddChild("Hoist", cab.LocalPosition with { Y = wheelY });
        cab.AddModel("Deck", MechanismModels.Cab(size), Vector3.UnitZ * MechanismKit.Depth);
        var (left, right) = (Hang(-1), Hang(1));
        return hoist.Add(new Elevator
        {
            movableBlock = mover,
            elevatorChains = [left.Chain, right.Chain],
            rotatableBlocks = [left.Wheel, right.Wheel],
            movingEffectPoints = [left.Hook, right.Hook],
            upImages = [Arrow(cab, 0)],
            downImages = [Arrow(cab, 180)],
            startSfx = MechanismSounds.LiftStart,
            stopSfx = MechanismSounds.LiftStop,
            dingSfx = MechanismSounds.LiftDing,
            audioSource = hoist.Add(SoundSource.Looping(MechanismSounds.LiftRun)),
        });

        (ElevatorChain Chain, RotatableBlock Wheel, Node Hook) Hang(int side)
        {
            var x = side * (size.X / 2 - ChainWidth);
            var hook = cab.AddChild("Hook", new Vector3(x, size.Y / 2, ChainDepth));
            var top = hoist.AddChild("Chain", new Vector3(x, 0, ChainDepth));
            var line = top.Add(new LineRenderer
            {
                Width = ChainWidth,
                TileLength = ChainWidth * 2,
                Material = Material.Translucent(Color.White, MechanismModels.ChainLinks),
            });
            line.SetPoints(hook.Position, top.Position);
            // The wheel's hub is shifted from the chain towards the middle of the cab by 0.8 of
            // its radius, so the chain runs near the outer rim.
            var hub = new Vector3(x - side * MechanismModels.WheelRadius * 0.8f, 0, MechanismKit.Depth);
            // Rim speed over radius gives radians a second. A mover speed of 2 on a radius of 0.5
            // would be 4 radians, about 229 degrees, and the side's sign makes the two wheels turn
            // opposite ways.
            var spin = side * float.RadiansToDegrees(mover.speed / MechanismModels.WheelRadius);
            return (
                top.Add(new ElevatorChain { points = [hook, top] }),
                hoist.AddModel("Wheel", MechanismModels.Wheel, hub).Add(new RotatableBlock { speed = -spin }),
                hook);
        }
    }

    private static MeshRenderer Arrow(Node cab, float roll)
    {
        var arrow = cab.AddChild("Arrow", Vector3.UnitZ * 0.28f);
        arrow.LocalAngles = Vector3.UnitZ * roll;
        return arrow.Show(MechanismModels.Arrow);
    }
}
