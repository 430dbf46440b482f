/*
 * Applies offsets to an object's position and rotation, and factors to its scale, from a
 * remembered rest value, so repeated poses don't pile up.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Platform.Animation;

/// <summary>What relative tracks are relative to: the values that an object was last given by anything but such a track.</summary>
sealed class RestPose(SceneObject obj)
{
    /// <summary>
    /// Weak keys let an object be collected although its entry refers back to it.
    /// </summary>
    static readonly ConditionalWeakTable<SceneObject, RestPose> Poses = [];

    readonly Property<Vector2> position = new(() => obj.AnchoredPosition, v => obj.AnchoredPosition = v, (rest, by) => rest + by);
    readonly Property<Vector2> scale = new(() => obj.Scale, v => obj.Scale = v, (rest, by) => rest * by);
    readonly Property<float> rotation = new(() => obj.Rotation, v => obj.Rotation = v, (rest, by) => rest + by);

    public static Action<Vector2> Position(SceneObject obj) => Of(obj).position.Vary;

    public static Action<Vector2> Scale(SceneObject obj) => Of(obj).scale.Vary;

    public static Action<float> Rotation(SceneObject obj) => Of(obj).rotation.Vary;

    static RestPose Of(SceneObject obj) => Poses.GetOrAdd(obj, key => new RestPose(key));

    sealed class Property<T>(Func<T> get, Action<T> set, Func<T, T, T> combine) where T : struct, IEquatable<T>
    {
        T rest;
        T? written;

        public void Vary(T by)
        {
            // A value other than the last one written came from elsewhere and becomes the new
            // rest. From rest 10, offsets 3 then 5 give 13 then 15, not 18.
            if (written is not { } last || !last.Equals(get()))
                rest = get();
            set(combine(rest, by));
            // Read back, so that a value the property adjusts on setting isn't taken for an
            // outside change.
            written = get();
        }
    }
}
