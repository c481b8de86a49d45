/*
 * Sets up physics tests: constructing one restarts the simulation, and the helpers then put
 * ground, balls and bare objects straight into the scene. The ground runs from x = -100 to x =
 * 299, one point per unit. A Witness added to an object turns its trigger and collision callbacks
 * into lines of text and a count, which a test compares after running frames.
 */
namespace Drovanite.Engine.Tests;

/// <summary>A fresh physical world and the few objects that physics tests are made of.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Simulation.Restart();

    /// <summary>Flat ground at y = 0, made of many short edges.</summary>
    protected static EdgeCollider Ground() =>
        Place("Ground", 0, 0).Add(new EdgeCollider(Enumerable.Range(-100, 400).Select(x => new Vector2(x, 0))));

    /// <summary>
    /// The collider goes on before the body. The result is the body, so a test reaches the object
    /// through its owner.
    /// </summary>
    protected static Body Ball(float x, float y)
    {
        var ball = Place("Ball", x, y).With(new CircleCollider(0.5f));
        return ball.Add(new Body());
    }

    protected static SceneObject Place(string name, float x, float y) =>
        Scene.Add(new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) });

    /// <summary>Writes down the touches of its object.</summary>
    protected sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Only counted, so that the lines in Heard do not depend on how many steps a touch lasts.
        /// </summary>
        public int Stays { get; private set; }

        public Collision LastHit { get; private set; }

        /// <summary>
        /// Runs after every enter and every hit, not just the first; stays, leaves and partings do
        /// not call it.
        /// </summary>
        public Action? OnFirstTouch { get; init; }

        public void OnTriggerEntered(Collider other)
        {
            Heard.Add("enter " + other.Owner.Name);
            OnFirstTouch?.Invoke();
        }

        public void OnTriggerStayed(Collider other) => Stays++;

        public void OnTriggerLeft(Collider other) => Heard.Add("leave " + other.Owner.Name);

        public void OnCollisionBegan(Collision hit)
        {
            LastHit = hit;
            Heard.Add("hit " + hit.Other.Owner.Name);
            OnFirstTouch?.Invoke();
        }

        public void OnCollisionEnded(Collision hit) => Heard.Add("part " + hit.Other.Owner.Name);
    }
}
