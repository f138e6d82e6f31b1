namespace Corvane.Engine;

/// <summary>
/// The physics of one play. Every shape is in the <see cref="ShapeIndex"/>, which answers all queries; the
/// <see cref="Simulation"/> holds only free bodies and what they come near, and rests while they sleep.
/// </summary>
public sealed class PhysicsWorld
{
    private static readonly PlayLocal<PhysicsWorld> s_Current = new(() => new PhysicsWorld());

    private readonly List<ShapeProxy> m_Changed = [];
    private readonly List<ContactStart> m_Contacts = [];
    private readonly TriggerOverlaps m_Overlaps = new();
    private Simulation? m_Simulation;

    private PhysicsWorld() { }

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal static PhysicsWorld Current => s_Current.Value;

    internal ShapeIndex Index { get; } = new();

    internal Simulation Simulation => m_Simulation ??= new Simulation(Index);

    /// <summary>Listeners are called last, when nothing that they could disturb is under way.</summary>
    internal void Step()
    {
        Index.TakeChanged(m_Changed);
        foreach (ShapeProxy proxy in m_Changed) KinematicContacts.Find(proxy, Index, m_Contacts);
        m_Simulation?.Step(m_Changed, m_Contacts);
        m_Overlaps.Update(m_Changed, Index);
        m_Changed.Clear();

        foreach (ContactStart contact in m_Contacts) contact.Announce();
        m_Contacts.Clear();
        m_Overlaps.Announce();
    }

    /// <summary>Frees the solver's unmanaged memory.</summary>
    internal void Stop()
    {
        m_Simulation?.Dispose();
        m_Simulation = null;
    }
}
