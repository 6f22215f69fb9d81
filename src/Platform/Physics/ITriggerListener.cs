namespace Vexmoor.Platform.Physics;

/// <summary>A component on a trigger's node or a body's, which hears of the two overlapping. Each is given the other.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every step after the one of entry, whether the body moves or sleeps.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not when the overlap ends because one of the two was switched off.</summary>
    void OnTriggerExit(Collider other) { }
}
