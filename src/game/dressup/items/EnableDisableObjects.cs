namespace DressUp;

/// <summary>What happens around the doll whenever an item of this node's list is applied.</summary>
public sealed class EnableDisableObjects : Component
{
    public Node[] objectsToEnable = [];
    public Node[] objectsToDisable = [];
    public ParticleSystem? particleSystem;

    public void EnableObjects() => Array.ForEach(objectsToEnable, node => node.Show());

    public void DisableObjects() => Array.ForEach(objectsToDisable, node => node.Hide());

    public void PlayParticle() => particleSystem?.Play();
}
