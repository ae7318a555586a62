# Played over the ring top on the first visit, when the smith sets up his forge in the chapel.

== rings_smith
@music shop
@background chapel
: 鐘の音がやんだ礼拝堂に、槌の音が響いている。 | The bell has fallen quiet, and now a hammer rings in the chapel instead. | 钟声停了，礼拜堂里却响起了锤声。 | 鐘聲停了，禮拜堂裡卻響起了錘聲。
rowan gasp: フリント？　なんでこんなところに炉があるの？ | Flint? Why is there a forge in the chapel? | 弗林特？礼拜堂里怎么会有炉子？ | 弗林特？禮拜堂裡怎麼會有爐子？
flint fierce ~conv1: エロウェンに頼まれた。鐘の縁が欠けとったんでな。ついでに居座った。 | Elowen asked me to mend the bell's rim. I stayed. The light's good. | 艾洛温托我修钟沿的缺口。修完就赖着不走了，这里光线好。 | 艾洛溫託我修鐘緣的缺口。修完就賴著不走了，這裡光線好。
flint: 落ちた星の鉄と、台座と、あとは素材をありったけ。それで指輪が打てる。 | Star iron, a mount, and as much stuff as you can carry. That makes a ring. | 星星铁、戒托，再加上能带来的所有材料。这样就能打出戒指。 | 星星鐵、戒托，再加上能帶來的所有材料。這樣就能打出戒指。
you: 指輪を？　誰のために？ | A ring? Who for? | 戒指？给谁的？ | 戒指？給誰的？
flint: 知らん。お前らが決めろ。贈られたほうは、戦いで少し強くなる。そういう鉄だ。 | Not my business. You decide. Whoever wears one fights a little harder. It's that sort of iron. | 不关我的事，你们自己定。戴上的人打起仗来会更有劲。就是这种铁。 | 不關我的事，你們自己定。戴上的人打起仗來會更有勁。就是這種鐵。
rowan smile: それって、すごく素敵じゃない？ | Isn't that lovely? | 这不是很浪漫吗？ | 這不是很浪漫嗎？
flint fierce: 素敵かどうかは知らん。素材を持ってこい。三回に分けて打つ。……金はいらん。 | Lovely's not my trade. Bring materials. Three stages. ...No charge. | 浪不浪漫我不管。把材料拿来，分三次打。……不要钱。 | 浪不浪漫我不管。把材料拿來，分三次打。……不用錢。
