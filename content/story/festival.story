# The Lantern Festival, for which those who own festival dress put it on.

@cast rowan fg/fg_rowan01{face}_skin1 voice/voice_rowan_{name}: ロワン | Rowan | 罗文 | 羅文
@cast tansy fg/fg_tansy01{face}_skin1 voice/voice_tansy_{name}: タンジー | Tansy | 坦茜 | 坦茜
@cast hazel fg/fg_hazel01{face}_skin1 voice/voice_hazel_{name}: ヘイゼル | Hazel | 海泽尔 | 海澤爾

== quest_evMain_festival_1
@music shop
@background festival
tansy smile ~event: 灯籠祭だー！　一年で一度だけ、何に火をつけても褒められる日！ | The Lantern Festival! The one night of the year when I set fire to things and people clap! | 灯笼节到啦！一年里唯一一个点什么都会被夸的日子！ | 燈籠節到啦！一年裡唯一一個點什麼都會被誇的日子！
rowan smile: 灯籠だけね。ヘイゼル、飴を三つちょうだい！ | Lanterns, Tansy. Only lanterns. Three sweets, please, Hazel! | 只能点灯笼哦。海泽尔，来三颗糖！ | 只能點燈籠喔。海澤爾，來三顆糖！
hazel smile: 毎度！　四百個ご用意しました。二度数えましたから。この、カボチャの器に…… | Certainly! I have four hundred, counted twice, right here in these decorative gourds... | 好嘞！我备了四百颗，数过两遍，就装在这些南瓜里…… | 好的！我準備了四百顆，數過兩遍，就裝在這些南瓜裡……
@sound enemy
gourd: ケケッ！ | Kekeke! | 咯咯咯！ | 咯咯咯！
@leave gourd
hazel gasp: 器が走った！ | My display is running away! | 南瓜跑了！ | 南瓜跑了！
hazel fierce ~encourage: {playerName}さん、捕まえて！　お代がまだです！ | After them, {playerName}! They haven't paid! | {playerName}，快抓住它们！还没付钱呢！ | {playerName}，快抓住它們！還沒付錢呢！

== quest_evMain_festival_1_afterBattle
@music shop
@background festival
hazel: 百九十八、百九十九……もう一度。百九十八、百九十九。 | A hundred and ninety-eight, a hundred and ninety-nine. And again, to be sure. | 一百九十八，一百九十九……再数一遍。 | 一百九十八，一百九十九……再數一遍。
hazel sad: 半分足りません。 | Half of them are still missing. | 还少一半。 | 還少一半。
rowan: でも、ひとつも食べてないよ。体に貼りつけてただけ。 | They didn't eat any, though. They'd stuck them all over themselves. | 可它们一颗都没吃，只是粘在身上。 | 可它們一顆都沒吃，只是黏在身上。
tansy gasp: しかも色の順に並べてる。……おしゃれ？ | In order of colour, too. Were they... dressing up? | 还按颜色排好了。……这是在打扮？ | 還按顏色排好了。……這是在打扮？
you: 残りはどこへ行ったんだろう。 | I wonder where the rest went. | 剩下的跑哪儿去了呢？ | 剩下的跑去哪了呢？
hazel fierce: 行列が始まるまであと一時間。街でいちばん速い足を呼びましょう。 | The parade starts in an hour. Send for the fastest feet in town. | 离游行只剩一个钟头了。去请全镇跑得最快的那位吧。 | 離遊行只剩一個鐘頭了。去請全鎮跑得最快的那位吧。

== quest_evMain_festival_2
@music shop
@background festival
hazel: ピピンさん、お願いがあるんですが…… | Pippin, I wonder if you could find... | 皮平，我想请你帮忙找…… | 皮平，我想請你幫忙找……
pippin sad ~greeting: 見つけました！　遅くなってすみません！ | Found them! So sorry to keep you waiting! | 找到了！对不起，让您久等了！ | 找到了！對不起，讓您久等了！
pippin: 山車の倉庫の裏です。二列に並んで、行ったり来たりしてます。 | They're behind the float shed, marching up and down in two rows. | 在花车仓库后面。它们排成两列，来来回回地走。 | 在花車倉庫後面。它們排成兩列，來來回回地走。
rowan gasp: 隊列を組んでる！？　攻めてくる気だ！ | They're drilling? It's an invasion! | 在列队？！这是要打过来了！ | 在列隊？！這是要打過來了！
@sound bossappear
@shake
gourd: ケケーッ！　イチ、ニ！　イチ、ニ！ | Keke! Left, right! Left, right! | 咯咯！一二一！一二一！ | 咯咯！一二一！一二一！
pippin gasp: 大通りへ出ます！　あの大きいの、止まり方を知らないみたいです！ | They're making for the high street! And I don't think the big one knows how to stop! | 它们要上大街了！那个大个子好像不知道怎么停下来！ | 它們要上大街了！那個大個子好像不知道怎麼停下來！

== quest_evMain_festival_2_afterBattle
@music charamaking
@background festival
gourd: ケ……。ギョウレツ……。 | Ke... Parade... | 咯……游行…… | 咯……遊行……
pippin: 何か持ってます。「行列 参加申込書」。……切手がないから、届かなかったんだ。 | It's holding something. "Application to join the parade." Oh, dear. It had no stamp. | 它拿着什么东西。“游行报名表”。……没贴邮票，所以没寄到。 | 它拿著什麼東西。「遊行報名表」。……沒貼郵票，所以沒寄到。
you: 自分たちも灯籠だから、出たかったんだね。 | Well, they are lanterns. | 它们也是灯笼，所以想参加啊。 | 它們也是燈籠，所以想參加啊。
hazel sad: ……飴二百一個。衣装代として、つけておきます。無期限で。 | ...Two hundred and one sweets. I shall put it down as costume hire. Payable never. | ……两百零一颗糖，就记作服装费吧。不设还款期限。 | ……兩百零一顆糖，就記作服裝費吧。不設還款期限。
pippin smile ~launch: 速達で出してきます！　……受理されました！ | I'll take it express! ...It's been accepted! | 我去送加急件！……批准了！ | 我去送限時專送！……批准了！
@leave
@music shop
@send LightOn
@enter gourd
: その年の行列は、飴だらけのカボチャが先頭だった。歴代最高だったと、みんなが言う。 | That year the parade is led by gourds covered in sweets. Everyone agrees that it is the best there has ever been. | 那一年，走在游行最前面的是一群粘满糖果的南瓜。大家都说那是历年最棒的一次。 | 那一年，走在遊行最前面的是一群黏滿糖果的南瓜。大家都說那是歷年最棒的一次。
