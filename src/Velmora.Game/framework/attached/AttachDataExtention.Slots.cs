/*
 * Gives the attached-data calls eight fixed slots, A to H, so that callers need no key of their
 * own. Each method passes its slot's key to AddData, GetData, UpdateData, HasData or RemoveData in
 * the other half of this class, which finds the table and handles failures. A slot belongs to the
 * pair of the object and the host's scene object, so two components on one host object share the
 * same eight slots. Code that uses the same pair must therefore agree on who owns which letter.
 */
namespace Velmora.Game.Framework;

// Eight ready-made keys, for state too small to deserve a name.
public static partial class AttachDataExtention
{
    /// <summary>
    /// These repeat the constants of DataContanerBase, so a value stored here under A is also found
    /// by GetDataA on the table that GetContaner returns.
    /// </summary>
    public const string key_a = DataContanerBase.key_a;
    public const string key_b = DataContanerBase.key_b;
    public const string key_c = DataContanerBase.key_c;
    public const string key_d = DataContanerBase.key_d;
    public const string key_e = DataContanerBase.key_e;
    public const string key_f = DataContanerBase.key_f;
    public const string key_g = DataContanerBase.key_g;
    public const string key_h = DataContanerBase.key_h;

    extension(SceneObject? obj)
    {
        // Storing replaces whatever the slot held, even a value of another type. With a dead or
        // null object or host the call does nothing.
        public void AddDataA<T>(Component? host, T data) => obj.AddData(host, key_a, data);
        public void AddDataB<T>(Component? host, T data) => obj.AddData(host, key_b, data);
        public void AddDataC<T>(Component? host, T data) => obj.AddData(host, key_c, data);
        public void AddDataD<T>(Component? host, T data) => obj.AddData(host, key_d, data);
        public void AddDataE<T>(Component? host, T data) => obj.AddData(host, key_e, data);
        public void AddDataF<T>(Component? host, T data) => obj.AddData(host, key_f, data);
        public void AddDataG<T>(Component? host, T data) => obj.AddData(host, key_g, data);
        public void AddDataH<T>(Component? host, T data) => obj.AddData(host, key_h, data);

        // The type of def can fix T: GetDataA(host, 0) reads an int, and if the slot holds a long
        // the mismatch is logged and 0 comes back. A missing value gives def too, without storing
        // it.
        public T GetDataA<T>(Component? host, T def = default!) => obj.GetData(host, key_a, def);
        public T GetDataB<T>(Component? host, T def = default!) => obj.GetData(host, key_b, def);
        public T GetDataC<T>(Component? host, T def = default!) => obj.GetData(host, key_c, def);
        public T GetDataD<T>(Component? host, T def = default!) => obj.GetData(host, key_d, def);
        public T GetDataE<T>(Component? host, T def = default!) => obj.GetData(host, key_e, def);
        public T GetDataF<T>(Component? host, T def = default!) => obj.GetData(host, key_f, def);
        public T GetDataG<T>(Component? host, T def = default!) => obj.GetData(host, key_g, def);
        public T GetDataH<T>(Component? host, T def = default!) => obj.GetData(host, key_h, def);

        // Runs the updater on the slot's value, or on def when the slot is empty, then stores and
        // returns the result. With a dead object or host the updater is not called and def is
        // returned. If the updater throws, the slot keeps its old value.
        public T UpdateDataA<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_a, updater, def);
        public T UpdateDataB<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_b, updater, def);
        public T UpdateDataC<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_c, updater, def);
        public T UpdateDataD<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_d, updater, def);
        public T UpdateDataE<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_e, updater, def);
        public T UpdateDataF<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_f, updater, def);
        public T UpdateDataG<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_g, updater, def);
        public T UpdateDataH<T>(Component? host, Func<T, T> updater, T def = default!) => obj.UpdateData(host, key_h, updater, def);

        // Tests for the slot's key, so a slot that holds null still counts as filled; GetDataA
        // cannot show that difference.
        public bool HasDataA(Component? host) => obj.HasData(host, key_a);
        public bool HasDataB(Component? host) => obj.HasData(host, key_b);
        public bool HasDataC(Component? host) => obj.HasData(host, key_c);
        public bool HasDataD(Component? host) => obj.HasData(host, key_d);
        public bool HasDataE(Component? host) => obj.HasData(host, key_e);
        public bool HasDataF(Component? host) => obj.HasData(host, key_f);
        public bool HasDataG(Component? host) => obj.HasData(host, key_g);
        public bool HasDataH(Component? host) => obj.HasData(host, key_h);

        // Empties the slot, after which reads give their default again; an empty slot is left as
        // it is.
        public void RemoveDataA(Component? host) => obj.RemoveData(host, key_a);
        public void RemoveDataB(Component? host) => obj.RemoveData(host, key_b);
        public void RemoveDataC(Component? host) => obj.RemoveData(host, key_c);
        public void RemoveDataD(Component? host) => obj.RemoveData(host, key_d);
        public void RemoveDataE(Component? host) => obj.RemoveData(host, key_e);
        public void RemoveDataF(Component? host) => obj.RemoveData(host, key_f);
        public void RemoveDataG(Component? host) => obj.RemoveData(host, key_g);
        public void RemoveDataH(Component? host) => obj.RemoveData(host, key_h);
    }
}
