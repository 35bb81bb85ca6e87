/*
 * Each frame a miner within 0.1 of defPos digs, and one farther off walks there at its
 * Speed_Manager's speed. Mine rewrites defPos and HQ whenever it hands out places, which can set a
 * digging miner walking again.
 */
namespace Inkmarch.Game.Battle;

/// <summary>A miner of either side: walks to its place at a mine and digs there.</summary>
public sealed class Miner : Component
{
    private const float Size = 0.045f;
    private const float MiningRange = 0.1f;
    private const float TurnMargin = 0.05f;

    public SubType sub;
    public required Speed_Manager sManager;
    public required General_Animator_Controller controller;
    public SceneObject? death;

    /// <summary>Its place, and the mine that it faces from there.</summary>
    public Vector2 defPos;
    public SceneObject? HQ;

    private bool dead;

    public void Mine() => controller.Mine();

    public void Die()
    {
        // Keeps a second call from replacing the miner with its remains again.
        if (dead)
        {
            return;
        }

        dead = true;
        controller.Die();
        Enabled = false;
        Remains.Replace(Owner, death);
    }

    protected override void OnFrame()
    {
        var speed = sManager.speed;
        var atWork = Vector2.Distance(Owner.Position, defPos) <= MiningRange;
        if (!controller.univoke())
        {
            // On the way the margin favours right: with the place at X 2, a miner at 2.04 faces
            // right, one at 2.06 left.
            var facesRight = atWork ? MineLiesRight() : Owner.Position.X < defPos.X + TurnMargin;
            Owner.Scale = new Vector2(facesRight ? Size : -Size, Size);
        }

        if (atWork)
        {
            Mine();
        }
        else
        {
            controller.Walk();
            Owner.Position = Motion.Toward(Owner.Position, defPos, speed * Time.Delta);
        }
    }

    private bool MineLiesRight()
    {
        var toMine = (HQ?.Position ?? defPos) - Owner.Position;
        // Straight above or below the mine X cannot decide, so a miner above it faces right and
        // one below it left.
        return toMine.X == 0 ? toMine.Y <= 0 : toMine.X > 0;
    }
}
