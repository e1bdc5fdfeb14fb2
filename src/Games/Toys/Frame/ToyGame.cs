namespace Zorvane.Games.Toys.Frame;

/// <summary>The hub entry of a toy: one scene, on the antistress tab, both under the toy's label.</summary>
public abstract class ToyGame : Game
{
    public sealed override Tab Tab => Tab.Antistress;
    public sealed override string EventLabel => Toy.Label;
    public sealed override IEnumerable<SceneDefinition> Scenes => [new(Toy.Label, Build)];

    internal abstract Toy Toy { get; }

    protected abstract void Build(Scene scene);
}
