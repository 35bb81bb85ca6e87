namespace Inkmarch.Platform.Animation;

/// <summary>One number of an object that a clip can drive.</summary>
public abstract class Channel
{
    public static readonly Channel X = OfObject(o => o.LocalPosition.X, (o, x) => o.LocalPosition = new(x, o.LocalPosition.Y));
    public static readonly Channel Y = OfObject(o => o.LocalPosition.Y, (o, y) => o.LocalPosition = new(o.LocalPosition.X, y));
    public static readonly Channel Angle = OfObject(o => o.LocalRotation, (o, angle) => o.LocalRotation = angle);
    public static readonly Channel Width = OfObject(o => o.Scale.X, (o, x) => o.Scale = o.Scale with { X = x });
    public static readonly Channel Height = OfObject(o => o.Scale.Y, (o, y) => o.Scale = o.Scale with { Y = y });
    public static readonly Channel Active = OfObject(o => o.Active ? 1 : 0, (o, on) => o.Active = on >= 0.5f);
    public static readonly Channel Alpha = Of<IFadeable>(view => view.Alpha, (view, alpha) => view.Alpha = alpha);

    /// <summary>A number of one of the object's components. Keep it in a field: clips share it by identity.</summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write) where T : class =>
        new Typed<T>(owner => owner.Get<T>(), read, write);

    private static Typed<SceneObject> OfObject(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        new(owner => owner, read, write);

    /// <summary>What holds the number on that object, if anything does.</summary>
    internal abstract object? HolderOn(SceneObject owner);

    internal abstract float Read(object holder);

    internal abstract void Write(object holder, float value);

    private sealed class Typed<T>(Func<SceneObject, T?> find, Func<T, float> read, Action<T, float> write) : Channel
        where T : class
    {
        internal override object? HolderOn(SceneObject owner) => find(owner);

        internal override float Read(object holder) => read((T)holder);

        internal override void Write(object holder, float value) => write((T)holder, value);
    }
}

/// <summary>A component whose opacity a clip can drive.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
