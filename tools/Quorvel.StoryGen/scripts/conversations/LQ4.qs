conversation LQ4
# Loyalty, Lumo. His song, and whether to make him a taper.

@lane Narrator
bg: 13
event: music:Music_Tender
en: Netmenders' Lane, an hour past midnight. Lumo sits on top of his ladder with a borrowed fiddle, the lamps lit all the way down to the water.
fr: Rue des Ravaudeurs, une heure après minuit. Lumo est assis en haut de son échelle avec un violon emprunté ; les réverbères sont allumés jusqu'à l'eau.
pt: Rua dos Remendeiros, uma hora depois da meia-noite. O Lumo está sentado no alto da escada com um violino emprestado, os candeeiros acesos até à água.
ru: Сетевязальный переулок, час ночи. Лумо сидит на верхушке лестницы с одолженной скрипкой, фонари горят до самой воды.

@song Lumo
en: It's called "The Lady Who Doesn't Blink". Don't laugh. "She walks where the lamps are, she's cold as the tide, she kisses the drunkards and leaves them alive."
fr: Elle s'appelle « La dame qui ne cligne pas des yeux ». Ne riez pas. « Elle marche où sont les lampes, froide comme la marée, elle embrasse les ivrognes et les laisse en vie. »
pt: Chama-se «A senhora que não pestaneja». Não se ria. «Anda onde há candeeiros, é fria como a maré, beija os bêbedos e deixa-os vivos.»
ru: Она называется «Дама, что не моргает». Не смейтесь. «Ходит, где фонари, холодна, как прилив, пьяниц целует и оставляет в живых».

@ask Lumo
en: Can I ask you something? Sister Aubrine came round the lanes. She says the Mercy House will take me on as a porter. Good wages. Or... you could keep me. Give me a drop. Like they do.
fr: Je peux vous demander un truc ? Sœur Aubrine est passée dans les rues. Elle dit que la Maison de la Miséricorde me prendrait comme portier. Un bon salaire. Ou alors... vous pourriez me garder. Me donner une goutte. Comme ils font.
pt: Posso perguntar-lhe uma coisa? A Irmã Aubrine andou pelas ruas. Diz que a Casa da Misericórdia me aceita como porteiro. Bom salário. Ou então... podia ficar comigo. Dar-me uma gota. Como eles fazem.
ru: Можно спросить? Сестра Обрина ходила по переулкам. Говорит, Дом милосердия возьмёт меня привратником. Хорошее жалованье. Или... вы могли бы оставить меня себе. Дать мне капельку. Как они делают.
-> c_taper, c_no, c_warn, c_feed

@c_taper Player
en: Open your wrist and let him drink. He will be yours, and safe from them.
fr: S'ouvrir le poignet et le laisser boire. Il sera à vous, et à l'abri d'eux.
pt: Abrir o pulso e deixá-lo beber. Ficará teu, e a salvo deles.
ru: Вскрыть запястье и дать ему напиться. Он станет твоим — и будет в безопасности от них.
-> taper

@c_no Player
en: "No. You stay a lamp, Lumo. Someone has to."
fr: « Non. Tu restes une lampe, Lumo. Il faut bien que quelqu'un le reste. »
pt: «Não. Tu ficas uma lâmpada, Lumo. Alguém tem de ficar.»
ru: «Нет. Ты останешься лампой, Лумо. Кто-то же должен».
-> no

@c_warn Player
en: "Don't go near the Mercy House. Promise me. I'll tell you why."
fr: « Ne t'approche pas de la Maison de la Miséricorde. Promets-le-moi. Je vais t'expliquer pourquoi. »
pt: «Não te aproximes da Casa da Misericórdia. Promete-me. Eu explico-te porquê.»
ru: «Не подходи к Дому милосердия. Обещай мне. Я скажу тебе почему».
-> warn

@c_feed Player
min: 3
feed: yes
en: He is offering. The Ache hears only that.
fr: Il s'offre. Le Manque n'entend que ça.
pt: Ele está a oferecer-se. A Ânsia só ouve isso.
ru: Он предлагает себя. Жажда слышит только это.
-> feed

@taper Narrator
do: SetBoolVariable("LumoTaper", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Three drops. He swallows, and laughs, and says the lamps have gone brighter. He is a [[taper|taper]] now. He will age slowly, and see in the dark, and never quite be able to say no to you again.
fr: Trois gouttes. Il avale, éclate de rire et dit que les réverbères brillent plus fort. C'est un [[taper|cierge]], désormais. Il vieillira lentement, verra dans le noir, et ne saura plus jamais tout à fait vous dire non.
pt: Três gotas. Ele engole, ri-se e diz que os candeeiros ficaram mais brilhantes. Agora é um [[taper|círio]]. Vai envelhecer devagar, ver no escuro e nunca mais conseguir dizer-te bem que não.
ru: Три капли. Он глотает, смеётся и говорит, что фонари стали ярче. Теперь он [[taper|свечка]]. Он будет медленно стареть, видеть в темноте и уже никогда до конца не сумеет тебе отказать.

@taper_after Lumo
en: I can see the bats under the bridge. All of them. Is this what it's like for you, all the time? It's beautiful. Why didn't anybody tell me it was beautiful?
fr: Je vois les chauves-souris sous le pont. Toutes. C'est comme ça pour vous, tout le temps ? C'est magnifique. Pourquoi personne ne m'a jamais dit que c'était magnifique ?
pt: Consigo ver os morcegos debaixo da ponte. Todos. É assim para si, o tempo todo? É lindo. Porque é que ninguém me disse que era lindo?
ru: Я вижу летучих мышей под мостом. Всех до одной. У вас так всё время? Это же красиво. Почему никто мне не говорил, что это красиво?
-> end

@no Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: Pink, then gold. Right. I'll keep it for both of us.
fr: Rose, puis doré. D'accord. Je le garde pour nous deux.
pt: Cor-de-rosa, depois dourado. Está bem. Guardo-o pelos dois.
ru: Розовое, потом золотое. Ладно. Я сберегу его для нас обоих.
-> last_verse

@last_verse Lumo
en: I'll finish the song, then. Last verse: "And when the sun finds her, she'll be somewhere it can't." It's not done. It doesn't rhyme yet. You'll have to stay alive so I can fix it.
fr: Alors je finirai la chanson. Dernier couplet : « Et quand le soleil la cherchera, elle sera là où il ne va pas. » Ce n'est pas fini. Ça ne rime pas encore. Il faudra que vous restiez en vie pour que je puisse l'arranger.
pt: Então acabo a canção. Última estrofe: «E quando o sol a procurar, ela estará onde ele não chega.» Não está pronta. Ainda não rima. Vai ter de ficar viva para eu a poder arranjar.
ru: Тогда я допишу песню. Последний куплет: «А когда её солнце найти захочет, она будет там, куда солнце не ходит». Она не готова. Пока не рифмуется. Вам придётся остаться в живых, чтобы я мог её доделать.
-> end

@warn Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 2
en: You tell him about the white beds. He goes quiet for a long time. Then he says he knows the lamplighters of every lane in Tallow Row, and every one of them can carry a letter.
fr: Vous lui parlez des lits blancs. Il se tait longtemps. Puis il dit qu'il connaît les allumeurs de chaque rue de Tallow Row, et que chacun d'eux peut porter une lettre.
pt: Contas-lhe das camas brancas. Ele fica calado muito tempo. Depois diz que conhece os acendedores de todas as ruas de Tallow Row, e que qualquer um deles pode levar uma carta.
ru: Ты рассказываешь ему о белых койках. Он долго молчит. Потом говорит, что знает фонарщиков каждого переулка на Сальном ряду и что каждый из них может отнести письмо.
-> end

@feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 3
event: sfx:SFX_Feed_01
pp: 1
en: You drink from the boy who sang to you. When you stop, the fiddle is lying in the gutter and he is looking at you as if he has never seen you before. He has not. Not like this.
fr: Vous buvez au garçon qui chantait pour vous. Quand vous vous arrêtez, le violon gît dans le caniveau et il vous regarde comme s'il ne vous avait jamais vue. Et c'est vrai. Pas comme ça.
pt: Bebes do rapaz que cantou para ti. Quando paras, o violino está caído na sarjeta e ele olha para ti como se nunca te tivesse visto. E nunca viu. Não assim.
ru: Ты пьёшь из мальчика, который пел для тебя. Когда ты останавливаешься, скрипка валяется в канаве, а он смотрит на тебя так, будто никогда тебя не видел. И правда не видел. Не такой.
-> end
