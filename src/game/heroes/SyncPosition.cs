namespace Ironkey.Game.Heroes;

/// <summary>Streams where a player's hero is and looks. A copy covers the way to each sample in one send interval.</summary>
public sealed class SyncPosition : HeroComponent, IStreamed
{
    /// <summary>Angles travel as whole numbers of these.</summary>
    private const float AngleStep = 0.1f;

    private Vector3 m_NetworkPosition;
    private float m_Distance;
    private bool m_firstTake;
    private Vector2 networkLook;

    private CharacterMovement Movement => character.characterMovement;

    public void Write(PacketWriter stream) =>
        stream.Position(Node.Position).Int((int)(Movement.amountX / AngleStep)).Int((int)(Movement.amountY / AngleStep));

    public void Read(ref PacketReader stream)
    {
        m_NetworkPosition = stream.Position();
        networkLook = new Vector2(stream.Int(), stream.Int()) * AngleStep;
        if (m_firstTake)
        {
            Node.Position = m_NetworkPosition;
            Movement.SetLook(networkLook.X, networkLook.Y);
            m_firstTake = false;
        }
        m_Distance = Vector3.Distance(Node.Position, m_NetworkPosition);
    }

    protected override void OnEnable() => m_firstTake = true;

    protected override void OnFrame()
    {
        if (m_firstTake || character.IsMine)
            return;

        var share = Math.Min(1, Time.Delta * Realtime.SendRate);
        Node.Position = Node.Position.MovedTowards(m_NetworkPosition, m_Distance * share);
        var turn = MathF.IEEERemainder(networkLook.X - Movement.amountX, 360);
        Movement.SetLook(Movement.amountX + turn * share, float.Lerp(Movement.amountY, networkLook.Y, share));
    }
}
