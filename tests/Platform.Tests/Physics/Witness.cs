namespace Vexmoor.Platform.Tests;

/// <summary>Notes all that physics tells a node.</summary>
internal sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<Contact> Contacts { get; } = [];

    /// <summary>One letter a report: (E)nter, (s)tay, e(X)it.</summary>
    public string Triggers { get; private set; } = "";

    public static Witness Of(Component component) => component.Node.Attach(new Witness());

    public void OnContact(Contact contact) => Contacts.Add(contact);

    public void OnTriggerEnter(Collider other) => Triggers += 'E';

    public void OnTriggerStay(Collider other) => Triggers += 's';

    public void OnTriggerExit(Collider other) => Triggers += 'X';
}
